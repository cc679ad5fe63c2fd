namespace Valdrun.Engine;

/// <summary>The steps of a safe write, each of which a test can make fail.</summary>
public class Disk
{
    private bool hasFailed;

    /// <summary>True once, so that the player hears of a full disk once however many files it stops.</summary>
    public bool IsFirstFailure() => !Interlocked.Exchange(ref hasFailed, true);

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    public virtual void Write(string path, ReadOnlyMemory<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content.Span);
        stream.Flush(flushToDisk: true);
    }

    public virtual void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    /// <summary>Replaces <paramref name="to"/> in one step.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}

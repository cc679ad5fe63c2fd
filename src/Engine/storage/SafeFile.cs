namespace Valdrun.Engine;

/// <summary>
/// A file that is always whole: written in the background beside its place, renamed over the old one, and with
/// the previous version as a backup. Of several waiting contents only the newest is written.
/// </summary>
public sealed class SafeFile(string path, Disk disk, Action<string> notify)
{
    private readonly Lock gate = new();
    private ReadOnlyMemory<byte>? waiting;
    private ReadOnlyMemory<byte>? unwritten;
    private Task? writer;
    private bool? keptCopy;
    private byte[] asRead = [];

    private string BackupPath => path + ".backup";
    private string TemporaryPath => path + ".new";

    /// <summary>Offers the file, and failing that its backup, to <paramref name="accept"/>.</summary>
    public void Read(Func<byte[], bool> accept)
    {
        if (Offer(path, accept))
            return;
        var damaged = File.Exists(path);
        var aside = damaged ? SetAside(place => disk.Rename(path, place)) : null;
        var restored = Offer(BackupPath, accept);
        if (damaged)
            Tell(
                $"{Path.GetFileName(path)} was damaged, so {(restored ? "its backup was loaded" : "it starts afresh")}",
                aside
            );
    }

    /// <summary>
    /// Keeps the file as it was read under another name, once a run, because part of it is about to be lost.
    /// False if it could not be kept.
    /// </summary>
    public bool KeepCopy(string reason)
    {
        if (keptCopy is null)
        {
            var copy = SetAside(aside => disk.Write(aside, asRead));
            keptCopy = copy is not null;
            Tell(reason, copy);
        }
        return keptCopy.Value;
    }

    public void WriteSoon(ReadOnlyMemory<byte> content)
    {
        lock (gate)
        {
            waiting = content;
            writer ??= Task.Run(WriteWaiting);
        }
    }

    /// <summary>Waits for the writer, and gives a write that failed one more try.</summary>
    public void Flush()
    {
        Task? running;
        lock (gate)
            running = writer;
        running?.Wait();
        if (unwritten is { } content)
            Write(content);
    }

    private void WriteWaiting()
    {
        while (true)
        {
            ReadOnlyMemory<byte> content;
            lock (gate)
            {
                if (waiting is null)
                {
                    writer = null;
                    return;
                }
                (content, waiting) = (waiting.Value, null);
            }
            Write(content);
        }
    }

    private void Write(ReadOnlyMemory<byte> content)
    {
        try
        {
            if (File.Exists(path))
            {
                disk.Copy(path, TemporaryPath);
                disk.Rename(TemporaryPath, BackupPath);
            }
            disk.Write(TemporaryPath, content);
            disk.Rename(TemporaryPath, path);
            unwritten = null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            unwritten = content;
            if (disk.IsFirstFailure())
                notify($"The game can't be saved, so the last good save stays: {error.Message}");
        }
    }

    private bool Offer(string source, Func<byte[], bool> accept)
    {
        try
        {
            return File.Exists(source) && accept(asRead = File.ReadAllBytes(source));
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return false;
        }
    }

    private string? SetAside(Action<string> transfer)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        try
        {
            transfer(aside);
            return Path.GetFileName(aside);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return null;
        }
    }

    private void Tell(string what, string? keptAs) =>
        notify(keptAs is null ? $"{what}." : $"{what}; the old file is kept as {keptAs}.");

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}

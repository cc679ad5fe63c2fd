using System.IO.Compression;

namespace Valdrun.Engine;

/// <summary>
/// A folder of things that are slow to make, for use from any thread. It only saves time, so whatever goes wrong with
/// it counts as a miss.
/// </summary>
public sealed class DiskCache(string folder)
{
    /// <summary>What <paramref name="read"/> makes of the entry, or none if it is missing or damaged.</summary>
    public T? Read<T>(string key, Func<Stream, T?> read)
        where T : class
    {
        var path = Path.Combine(folder, key);
        if (!File.Exists(path))
            return null;
        try
        {
            var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            using var stream = new ZLibStream(file, CompressionMode.Decompress);
            var value = read(stream);
            // The checksum is tested at the stream's end.
            if (stream.ReadByte() >= 0)
                return null;
            Touch(path);
            return value;
        }
        catch (Exception error) when (IsTrouble(error))
        {
            return null;
        }
    }

    public void Write(string key, Action<Stream> write)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var stream = new ZLibStream(File.Create(Path.Combine(folder, key)), CompressionLevel.Fastest);
            write(stream);
        }
        catch (Exception error) when (IsTrouble(error))
        {
            // A file cut short is not read back.
        }
    }

    /// <summary>
    /// Deletes the entries that were made or read longest ago until the rest fit, as those of earlier versions and
    /// window sizes.
    /// </summary>
    public void Trim(long mostBytes)
    {
        try
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
            {
                if ((mostBytes -= file.Length) < 0)
                    file.Delete();
            }
        }
        catch (Exception error) when (IsTrouble(error))
        {
            // The next start tries again.
        }
    }

    /// <summary>What is still in use counts as new, so that trimming takes what has not been asked for longest.</summary>
    private static void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception error) when (IsTrouble(error))
        {
            // A folder that can't be written is still read.
        }
    }

    private static bool IsTrouble(Exception error) =>
        error is IOException or InvalidDataException or UnauthorizedAccessException;
}

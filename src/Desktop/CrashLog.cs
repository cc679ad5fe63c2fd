/*
 * Uses an exception's full text, stack trace included, as its identity: a text already seen is
 * dropped. The lock spans check and write, so threads can't interleave their reports.
 */
namespace Valdrun.Desktop;

/// <summary>Writes each distinct escaped exception once to a text file of bounded size.</summary>
internal sealed class CrashLog(string path)
{
    private const long MostBytes = 512 * 1024;

    private readonly HashSet<string> seen = [];

    public void Write(Exception error)
    {
        var report = error.ToString();
        lock (seen)
        {
            if (!seen.Add(report))
                return;
            Console.Error.WriteLine($"Something went wrong ({error.Message}); the details are in {path}.");
            try
            {
                // The size is checked before the append, so one report may carry the file past the
                // limit; the next new one moves it aside.
                if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, $"{DateTimeOffset.Now:O}\n{report}\n\n");
            }
            catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(report);
            }
        }
    }
}

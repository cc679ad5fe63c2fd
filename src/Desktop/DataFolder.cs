namespace Valdrun.Desktop;

/// <summary>The claim of one running copy on its data folder. The system lifts it when the process ends, however it does.</summary>
internal sealed class DataFolder(FileStream? claim) : IDisposable
{
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Valdrun"
        );

    /// <summary>None if another copy holds the folder. One that can't be written is not held: saving reports that.</summary>
    public static DataFolder? Claim(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => claim?.Dispose();
}

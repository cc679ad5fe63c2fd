namespace Valdrun.Engine;

/// <summary>The run's two stores in the data folder, each opened on first use.</summary>
public static class Storage
{
    public const string SaveFileName = "save.json";
    public const string SettingsFileName = "settings.json";

    private static Disk disk = new();
    private static KeyValueStore? saves;
    private static KeyValueStore? settings;

    /// <summary>The player's progress.</summary>
    public static KeyValueStore SaveFile => saves ??= Open(SaveFileName);

    /// <summary>Switches, once-flags and addresses.</summary>
    public static KeyValueStore Settings => settings ??= Open(SettingsFileName);

    internal static void Commit()
    {
        saves?.Commit();
        settings?.Commit();
    }

    internal static void Close()
    {
        saves?.Flush();
        settings?.Flush();
        (saves, settings, disk) = (null, null, new());
    }

    private static KeyValueStore Open(string name) =>
        new(new SafeFile(Path.Combine(Runtime.Host.DataFolder, name), disk, Runtime.Host.Notify));
}

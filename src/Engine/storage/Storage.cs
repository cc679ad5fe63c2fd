using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Valdrun.Engine;

/// <summary>The run's two stores in the data folder, each opened on first use.</summary>
public static class Storage
{
    public const string SaveFileName = "save.json";
    public const string SettingsFileName = "settings.json";

    // The background writer tells of trouble too, so the messages wait here for the game's own thread.
    private static readonly ConcurrentQueue<string> Untaken = new();

    private static Disk disk = new();
    private static KeyValueStore? saves;
    private static KeyValueStore? settings;

    /// <summary>The player's progress.</summary>
    public static KeyValueStore SaveFile => saves ??= Open(SaveFileName);

    /// <summary>Switches, once-flags and addresses.</summary>
    public static KeyValueStore Settings => settings ??= Open(SettingsFileName);

    /// <summary>
    /// The oldest message that the stores have told the host and the game has not taken yet, for the game to show in
    /// its own look. Each is given once.
    /// </summary>
    public static bool TryTakeNotice([NotNullWhen(true)] out string? message) => Untaken.TryDequeue(out message);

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
        Untaken.Clear();
    }

    private static KeyValueStore Open(string name)
    {
        var host = Runtime.Host;
        return new(new SafeFile(Path.Combine(host.DataFolder, name), disk, message => Tell(host, message)));
    }

    private static void Tell(IHost host, string message)
    {
        host.Notify(message);
        Untaken.Enqueue(message);
    }
}

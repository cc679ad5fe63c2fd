namespace Valdrun.Engine;

/// <summary>What the engine needs of the machine it runs on: a window, or a test.</summary>
public interface IHost
{
    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Where saves, settings and reports are kept.</summary>
    string DataFolder { get; }

    TimeProvider Clock { get; }

    /// <summary>The list that each frame is drawn into, or none to skip drawing.</summary>
    DrawList? Frame { get; }

    InputState ReadInput();

    /// <summary>Opens an absolute address in whatever handles it.</summary>
    void OpenLink(Uri address);

    /// <summary>Tells the player of trouble in one plain line. May be called from any thread.</summary>
    void Notify(string message);

    /// <summary>Does nothing on a machine that cannot vibrate.</summary>
    void Vibrate(HapticPulse pulse) { }

    /// <summary>Does nothing on a machine whose screen the player, not the game, puts to sleep.</summary>
    void KeepScreenAwake() { }

    void WriteLog(LogLevel level, string message);

    void ReportFault(Exception error);
}

using System.Runtime.ExceptionServices;

namespace Valdrun.Engine;

/// <summary>A host without a window or a sound card. Its input is whatever its owner sets.</summary>
public sealed class HeadlessHost(string dataFolder, TimeProvider clock) : IHost
{
    private readonly List<Exception> faults = [];

    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    public string DataFolder => dataFolder;
    public TimeProvider Clock => clock;
    public DrawList? Frame { get; set; }
    public InputState Input { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public List<string> Notices { get; } = [];
    public HapticPulse? LastPulse { get; private set; }
    public List<(LogLevel Level, string Message)> LogLines { get; } = [];

    public InputState ReadInput()
    {
        var state = Input;
        Input = state with { Wheel = 0 };
        return state;
    }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Notify(string message)
    {
        lock (Notices)
            Notices.Add(message);
    }

    public void Vibrate(HapticPulse pulse) => LastPulse = pulse;

    public void WriteLog(LogLevel level, string message) => LogLines.Add((level, message));

    public void ReportFault(Exception error) => faults.Add(error);

    /// <summary>Throws the first exception that escaped a callback since the last call, if any did.</summary>
    public void ThrowIfFaulted()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}

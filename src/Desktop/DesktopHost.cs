/*
 * Refuses to start, with exit code 1, when the folder has no name, no display can be reached or
 * another copy holds the folder. Otherwise it opens the window and the sound, hands itself to the
 * game as its host and loops: measure the time since the last turn, step the runtime, present the
 * one shared draw list. A close request, a signal or an exception ends the loop, and the runtime
 * is stopped in each case.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Valdrun.Content;

namespace Valdrun.Desktop;

/// <summary>Runs the game in a window, with sound, until the player closes it.</summary>
public sealed class DesktopHost(GameWindow window, string dataFolder) : IHost
{
    private readonly CrashLog crashLog = new(Path.Combine(dataFolder, "crashes.txt"));
    private readonly DrawList frame = new();

    public Vector2 ScreenSize => window.Size;
    public string DataFolder => dataFolder;
    public TimeProvider Clock => TimeProvider.System;
    public DrawList? Frame => frame;

    /// <summary>Gives the process's exit code.</summary>
    public static int Run(string dataFolder, int seed, Action? afterFrame = null)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
            return Refuse("The data folder needs a name.");
        if (!GameWindow.HasDisplay)
            return Refuse("Valdrun needs a display, and none can be reached.");
        using var claim = Desktop.DataFolder.Claim(dataFolder);
        if (claim is null)
            return Refuse($"Valdrun is already running on {dataFolder}.");

        // These are disposed of in reverse order: the signal handlers go first, then sound and
        // window, and the folder's claim last, so no second copy can start on the folder while
        // this one is still closing.
        using var window = new GameWindow(GameWindow.DefaultSize, Path.Combine(dataFolder, "cache"));
        using var audio = new AudioDevice();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        new DesktopHost(window, dataFolder).Play(seed, afterFrame);
        return 0;
    }

    public InputState ReadInput() => window.ReadInput();

    public void OpenLink(Uri address)
    {
        var opener =
            OperatingSystem.IsWindows() ? "explorer"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            // Disposing releases only the handle to the process; the opener itself runs on.
            Process.Start(new ProcessStartInfo(opener, [address.AbsoluteUri]))?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Notify($"Nothing here can open {address}.");
        }
    }

    public void Notify(string message) => Console.Error.WriteLine(message);

    public void WriteLog(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");

    public void ReportFault(Exception error) => crashLog.Write(error);

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    /// <summary>
    /// Cancelling keeps the system from ending the process at once, so the loop can see the flag on
    /// its next turn and leave through the normal clean-up.
    /// </summary>
    private static void QuitCleanly(PosixSignalContext signal) => signal.Cancel = Runtime.QuitRequested = true;

    private void Play(int seed, Action? afterFrame)
    {
        ValdrunGame.Start(this, seed);
        try
        {
            var last = Stopwatch.GetTimestamp();
            while (!window.CloseRequested && !Runtime.QuitRequested)
            {
                var now = Stopwatch.GetTimestamp();
                if (!window.IdleIfMinimised())
                {
                    Runtime.Step(window.Pace((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds));
                    window.Present(frame);
                    afterFrame?.Invoke();
                }
                // This moves on in minimised turns too. After a minute out of sight, the first
                // real frame is measured from the last short sleep, about 0.1 s, and not as 60 s.
                last = now;
            }
        }
        catch (Exception error)
        {
            crashLog.Write(error);
            throw;
        }
        finally
        {
            Runtime.Stop();
        }
    }
}

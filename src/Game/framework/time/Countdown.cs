namespace Oru.Valdrun;

/// <summary>Ticks once a second until a moment of the device's clock. Starting it again ends the earlier run.</summary>
public sealed class Countdown
{
    private Routine? ticking;

    /// <summary>01:05:09, or 04:03 within the last hour.</summary>
    public static string AsClock(TimeSpan left) =>
        left.TotalHours >= 1
            ? $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}"
            : $"{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>1H 5M 9S, or 4M 3S within the last hour.</summary>
    public static string AsUnits(TimeSpan left) =>
        left.TotalHours >= 1
            ? $"{(int)left.TotalHours}H {left.Minutes}M {left.Seconds}S"
            : $"{left.Minutes}M {left.Seconds}S";

    /// <summary>Shows the time left at once, or ends at once if there is none. It stops with the owner's routines.</summary>
    public void Start(Component owner, DateTime end, Action<TimeSpan> show, Action ended)
    {
        Stop();
        if (Tick(end, show, ended))
            ticking = owner.StartRoutine(KeepTicking(end, show, ended));
    }

    public void Stop() => ticking?.Stop();

    private static IEnumerable<Wait> KeepTicking(DateTime end, Action<TimeSpan> show, Action ended)
    {
        do yield return Wait.RealSeconds(1);
        while (Tick(end, show, ended));
    }

    private static bool Tick(DateTime end, Action<TimeSpan> show, Action ended)
    {
        var left = end - Time.Now;
        if (left > TimeSpan.Zero)
            show(left);
        else
            ended();
        return left > TimeSpan.Zero;
    }
}

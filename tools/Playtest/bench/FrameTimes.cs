using System.Diagnostics;

namespace Valdrun.Playtest;

/// <summary>The lengths of a run of frames, in milliseconds.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> lengths = new(1 << 16);

    public int Count => lengths.Count;
    public double Total => lengths.Sum();
    public double Median => Percentile(50);

    /// <summary>Times every frame of the game from now on, with its drawing if it has a window.</summary>
    public static FrameTimes Of(GameDriver game, Func<bool>? counts = null)
    {
        var times = new FrameTimes();
        game.RunFrame = seconds =>
        {
            var start = Stopwatch.GetTimestamp();
            game.ShowFrame(seconds);
            if (counts?.Invoke() ?? true)
                times.AddSince(start);
        };
        return times;
    }

    public void AddSince(long start) => lengths.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

    public double Percentile(int percent) => lengths.Order().ElementAt((Count - 1) * percent / 100);
}

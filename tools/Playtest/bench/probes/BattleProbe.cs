/*
 * Loads a level in a real window, then lets the model player fight it while a frame hook collects
 * times and allocations. Load installs its own hook through FrameTimes.Of, so Measure must set the
 * counting hook after it returns. Baselines for processor time and other threads' allocations are
 * read just before the battle, which leaves loading out of them.
 */
using System.Diagnostics;
using Valdrun.Desktop;

namespace Valdrun.Playtest;

/// <summary>One whole battle in a window and with sound, played by the model player, whose thinking is not counted.</summary>
internal static class BattleProbe
{
    public static Figures Measure(int level)
    {
        using var game = new GameDriver(windowSize: GameWindow.DefaultSize);
        game.Host.Frame = new();
        game.RunFrame = game.ShowFrame;
        Mixer.HasDevice = true;
        game.Reached(level).Start();
        // Preloading must finish first, or its work could slow the frames being timed.
        AudioClip.Preloading.Wait();

        var load = Load(game, level);

        var (times, inFrames) = (new FrameTimes(), 0L);
        var sound = new float[2 * (int)(AudioClip.SampleRate * Time.FixedDelta)];
        game.RunFrame = seconds =>
        {
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.ShowFrame(seconds);
            // Taken before the mixing, so sound counts in the bytes but not in the frame time.
            times.AddSince(start);
            Mixer.Mix(sound);
            inFrames += GC.GetAllocatedBytesForCurrentThread() - before;
        };
        var (inBackground, busy) = (AllocatedByOtherThreads(), Environment.CpuUsage.TotalTime);
        new ModelPlayer(game, seed: 1).Play();
        return new()
        {
            ["frames"] = times.Count,
            ["frame_ms"] = times.Median,
            ["worst_frame_ms"] = times.Percentile(99),
            ["longest_frame_ms"] = times.Percentile(100),
            ["processor_ms_per_frame"] = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds / times.Count,
            ["load_ms"] = load,
            ["memory_mb"] = Figures.PeakMemory,
            ["bytes_per_frame"] = (inFrames + AllocatedByOtherThreads() - inBackground) / times.Count,
        };
    }

    /// <summary>Times the frames from the one that builds the scene to the one in which the curtain begins to lift.</summary>
    private static double Load(GameDriver game, int level)
    {
        var ended = int.MaxValue;
        Vars.LoadEnded.AddListener(() => ended = Time.Frame);
        // The condition is checked after the frame, so the one that makes the scene current counts
        // too.
        var times = FrameTimes.Of(game, () => Scenes.Current == SceneNames.Level(level) && Time.Frame <= ended);
        game.Enter(level);
        return times.Total;
    }

    /// <summary>
    /// This thread is left out because the frame hook counts it, and only inside frames, which
    /// keeps out what the player allocates between them.
    /// </summary>
    private static long AllocatedByOtherThreads() =>
        GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();
}

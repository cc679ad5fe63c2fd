using Valdrun.Desktop;

namespace Valdrun.Playtest;

/// <summary>The real program, with its clock, pacing and sound, from its launch until the home screen takes a click.</summary>
internal static class StartProbe
{
    /// <summary>Kept from run to run, with its save and its caches.</summary>
    private static readonly string DataFolder = Path.Combine(Path.GetTempPath(), "valdrun-bench");

    public static Figures Measure()
    {
        Figures figures = [];
        DesktopHost.Run(
            DataFolder,
            seed: 1,
            afterFrame: () =>
            {
                figures.TryAdd("first_frame_ms", Probe.SinceLaunch);
                if (Scenes.Current != SceneNames.Home)
                    return;
                figures.TryAdd("home_drawn_ms", Probe.SinceLaunch);
                if (Vars.LoadingShown.Value == 0)
                    Runtime.QuitRequested = figures.TryAdd("start_ms", Probe.SinceLaunch);
            }
        );
        // The next start is to find all sounds in the cache.
        AudioClip.Preloading.Wait();
        return figures;
    }
}

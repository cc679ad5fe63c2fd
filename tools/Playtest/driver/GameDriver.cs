using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Valdrun.Desktop;

namespace Valdrun.Playtest;

/// <summary>
/// Runs the real game on a data folder of its own and a fake clock, as fast as it goes, and acts on it only by
/// pointer and keys. Given a window, it can take pictures.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Where the fake clock starts.</summary>
    public static readonly DateTimeOffset FirstNoon = new(2030, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private static readonly string PictureCache = Path.Combine(Path.GetTempPath(), "valdrun-pictures");

    private readonly GameWindow? window;
    private readonly int seed;

    /// <summary>Prepares a run without starting it, so that a save can be laid out first.</summary>
    public GameDriver(int seed = 1, Vector2? windowSize = null)
    {
        this.seed = seed;
        Host = new(Directory.CreateTempSubdirectory("valdrun-").FullName, Clock);
        if (windowSize is { } size)
            (window, Host.ScreenSize) = (new(size, PictureCache, paced: false), size);
        ValdrunGame.StartEngine(Host, seed);
    }

    public FakeTimeProvider Clock { get; } = new(FirstNoon);
    public HeadlessHost Host { get; }

    /// <summary>Runs each frame; the benchmark puts its stopwatch here.</summary>
    public Action<float> RunFrame { get; set; } = Runtime.Step;

    /// <summary>Starts the game, or quits and starts it again on the same folder, and waits for the home screen.</summary>
    public GameDriver Start()
    {
        ValdrunGame.Start(Host, seed);
        WaitForScene(SceneNames.Home);
        return this;
    }

    /// <summary>Goes straight to a scene, through the loading screen.</summary>
    public void Open(string scene)
    {
        OruSceneManager.Instance.LoadScene(scene);
        WaitForScene(scene);
    }

    /// <summary>Waits until a scene runs and the loading screen has left it.</summary>
    public void WaitForScene(string scene) =>
        RunUntil(() => Scenes.Current == scene && !IsCovered, what: $"the scene {scene}");

    /// <summary>Waits until the fight is on: after the intro, a change of wave or a revive.</summary>
    public void WaitForPlay() => RunUntil(() => Vars.LevelState.Value == StateLevelGame.PLAY);

    public void Step(int frames = 1, float seconds = Time.FixedDelta)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            RunFrame(seconds);
            Host.ThrowIfFaulted();
        }
    }

    /// <summary>Runs one frame, and shows it if the host draws frames.</summary>
    public void ShowFrame(float seconds)
    {
        Runtime.Step(seconds);
        if (Host.Frame is { } frame)
            window?.Present(frame);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Time.FixedDelta));

    public void RunUntil(
        Func<bool> condition,
        float limit = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += Time.FixedDelta)
        {
            if (waited >= limit)
                throw new TimeoutException(
                    $"Waited {limit} s in {Scenes.Current} for {what}. On screen: {ButtonNames()}."
                );
            Step();
        }
    }

    /// <summary>Draws the game as it stands; no time passes.</summary>
    public DrawList DrawFrame()
    {
        var frame = new DrawList();
        Stage.Draw(frame);
        Host.ThrowIfFaulted();
        return frame;
    }

    /// <summary>Shows the game in the window and saves that as a PNG file.</summary>
    public void Photograph(string path) =>
        (window ?? throw new InvalidOperationException("Pictures need a window.")).Photograph(DrawFrame(), path);

    public void Dispose()
    {
        Runtime.Stop();
        window?.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        Host.ThrowIfFaulted();
    }

    private static bool IsCovered => Scenes.Find<LoadingScreen>() is { blackLayer.RaycastTarget: true };
}

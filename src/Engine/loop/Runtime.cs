namespace Valdrun.Engine;

/// <summary>One run of a game on a host: start it, step it frame by frame, stop it.</summary>
public static class Runtime
{
    private static IHost? host;
    private static Action? resets;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsPlaying { get; private set; }

    /// <summary>Set by the game to ask the host to close.</summary>
    public static bool QuitRequested { get; set; }

    internal static int RunNumber { get; private set; }

    /// <summary>Starts from clean state, ending any earlier run.</summary>
    /// <param name="scenes">Gives the function that builds the scene of a name, or none.</param>
    public static void Start(IHost newHost, int seed, Func<string, Action<Scene>?> scenes)
    {
        Stop();
        host = newHost;
        RunNumber++;
        Scheduler.Current = new();
        Scenes.Reset(scenes);
        Time.Reset();
        Rng.Seed(seed);
        resets?.Invoke();
        (Log.Enabled, QuitRequested, IsPlaying) = (true, false, true);
    }

    /// <summary>
    /// Registers, from a static constructor, how a class's plain static fields go back to their first values at
    /// each start. <see cref="PerRun{T}"/> does the same for one value.
    /// </summary>
    public static void OnEachStart(Action reset) => resets += reset;

    /// <summary>Runs one frame of the given real length.</summary>
    public static void Step(float seconds)
    {
        var scheduler = Scheduler.Current;
        Time.BeginFrame(seconds);
        Scenes.LoadNext();
        Input.Poll(Host);
        scheduler.StartNewcomers();
        Log.Guard(PointerEvents.Dispatch);
        Loop.Run(LoopPoint.FrameStart);
        while (Time.TakeFixedStep())
            scheduler.FixedStep();
        scheduler.Update();
        if (Host.Frame is { } frame)
            Stage.Draw(frame);
        scheduler.EndFrame();
        Storage.Commit();
    }

    /// <summary>Destroys every object and puts what was saved on disk.</summary>
    public static void Stop()
    {
        if (!IsPlaying)
            return;
        Scenes.Unload(keepPersistent: true);
        Scenes.Unload(keepPersistent: false);
        Storage.Close();
        IsPlaying = false;
    }
}

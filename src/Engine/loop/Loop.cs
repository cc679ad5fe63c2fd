namespace Valdrun.Engine;

/// <summary>The moments of a frame at which a system that is no component can do its work.</summary>
public enum LoopPoint
{
    /// <summary>After input is read, before any update.</summary>
    FrameStart,

    /// <summary>In each fixed step, after the components' fixed updates.</summary>
    Physics,

    /// <summary>After updates and routines.</summary>
    AfterUpdate,
    AfterLateUpdate,

    /// <summary>After the frame is drawn.</summary>
    EndOfFrame,
}

/// <summary>Lets systems join the frame loop until the run ends, as a rule from the maker of a <see cref="PerRun{T}"/>.</summary>
public static class Loop
{
    private static readonly PerRun<List<Action>[]> Systems = new(() =>
        [.. Enum.GetValues<LoopPoint>().Select(_ => new List<Action>())]
    );

    public static void Join(LoopPoint point, Action system) => Systems.Value[(int)point].Add(system);

    internal static void Run(LoopPoint point)
    {
        var systems = Systems.Value[(int)point];
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(systems[i]);
    }
}

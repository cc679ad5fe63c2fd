namespace Quillet.Timer;

/// <summary>A component that runs on group time.</summary>
public abstract class TimeControlBehavior : Component
{
    private TimeControllerElement? _time;

    /// <summary>The object's element; if it has none, a new one in the global group.</summary>
    public TimeControllerElement time =>
        _time ??=
            Get<TimeControllerElement>()
            ?? SceneObject.Add(
                new TimeControllerElement { _groupName = TimeKeeper.Instance.getTimeLineIndex(TimeKeeper.GlobalGroup) }
            );

    /// <summary>The element on record; if there is none, a new one on the engine's own time.</summary>
    public TimeControllerElement timeRaw => _time ??= SceneObject.Add<TimeControllerElement>();
}

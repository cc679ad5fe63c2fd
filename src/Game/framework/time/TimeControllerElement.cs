namespace Quillet.Timer;

/// <summary>Gives an object the time of a group, or that of another element.</summary>
public sealed class TimeControllerElement : Component
{
    /// <summary>A group index.</summary>
    public int _groupName;

    public TimeControllerElement? timeLineParent;
    public float timeScale = 1;

    public float deltaTime => timeLineParent.OrNone()?.deltaTime ?? TimeKeeper.DeltaOf(_groupName) * timeScale;
}

namespace Quillet.Timer;

/// <summary>A named group whose time runs at a multiple of its parent's.</summary>
public sealed class TimeController : Component
{
    public string nameGroup = "";

    /// <summary>The parent's group index; 0 is the root.</summary>
    public int _parent;

    public float timScale = 1;

    public float TimScale
    {
        get => timScale;
        set => timScale = value;
    }

    /// <summary>The engine's frame time, which this group does not scale.</summary>
    public float deltaTime => Time.Delta;

    public float getDeltaTime() => TimeKeeper.InstanceRaw is null ? deltaTime : TimeKeeper.DeltaOf(_parent) * timScale;

    /// <summary>Holds an authored parent index to the groups that exist.</summary>
    public static int customParent(int value, string label) => Math.Min(value, TimeKeeper.Instance.timerGroup.Count);
}

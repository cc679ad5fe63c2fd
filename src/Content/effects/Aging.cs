namespace Valdrun.Content;

/// <summary>Poses something by the scaled seconds since its object was enabled.</summary>
public sealed class Aging(Action<float> show) : Component
{
    private float age;

    /// <summary>After the aim and the weapons, so that a beam is posed in the frame it is fired.</summary>
    protected override int ExecutionOrder => 30;

    protected override void OnEnable() => show(age = 0);

    protected override void OnLateUpdate() => show(age += Time.Delta);
}

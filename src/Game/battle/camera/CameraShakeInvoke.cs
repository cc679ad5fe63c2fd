/// <summary>Preset shakes for animation events and feedback callbacks.</summary>
public sealed class CameraShakeInvoke : Component
{
    public void shake() => CameraShake.Instance?.Shake(0.25f, 0.2f);

    public void shakeDuration(float duration) => CameraShake.Instance?.Shake(0.1f, duration);
}

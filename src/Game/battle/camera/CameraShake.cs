/// <summary>Jolts the camera inside its rig for a while.</summary>
public sealed class CameraShake : Component, EventListener<CameraShakeEvent>
{
    private static readonly PerRun<CameraShake?> Current = new();

    public SceneObject? camTransform;

    /// <summary>Seconds left.</summary>
    public float shakeDuration;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;

    private Vector2 originalPos;

    public static CameraShake? Instance => Current.Value.OrNone();

    public void Shake(float amount, float seconds) => (shakeAmount, shakeDuration) = (amount, seconds);

    /// <summary>A small jolt never cuts a large one short.</summary>
    public void OnBusEvent(CameraShakeEvent shake)
    {
        if (shakeDuration <= 0 || shake.Amplitude >= shakeAmount)
            Shake(shake.Amplitude, shake.Duration);
    }

    protected override void OnWake()
    {
        Current.Value = this;
        camTransform ??= SceneObject;
    }

    protected override void OnEnable()
    {
        originalPos = camTransform!.LocalPosition;
        GlobalEventBus.AddListener<CameraShakeEvent>(this);
    }

    protected override void OnDisable() => GlobalEventBus.RemoveListener<CameraShakeEvent>(this);

    protected override void OnUpdate()
    {
        // In a pause the shake would never run out.
        if (Time.Delta <= 0)
            return;
        camTransform!.LocalPosition = originalPos + (shakeDuration > 0 ? Rng.Looks.InCircle() * shakeAmount : default);
        shakeDuration = MathF.Max(0, shakeDuration - Time.Delta * decreaseFactor);
    }
}

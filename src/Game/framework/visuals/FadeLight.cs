/*
 * Starts a tween at each enable, from intensity to 0, keyed to this component so that OnDisable
 * can kill it.
 */
namespace Oru.Valdrun;

/// <summary>Lets its object's light flare up whenever it is enabled, and die away.</summary>
public sealed class FadeLight : Component
{
    private const float FadeTime = 1;
    private const float LightDepth = -5.5f;

    public float intensity = 10;

    /// <summary>
    /// Cached once found; while there is no light, each access searches again.
    /// </summary>
    private Light? Light => field ??= Get<Light>();

    protected override void OnEnable()
    {
        if (Light is { } light)
            Tweens
                .To(this, () => light.Intensity, value => light.Intensity = value, 0, FadeTime)
                .From(intensity)
                .Eased(Ease.InCubic);
    }

    protected override void OnUpdate() => Light?.SceneObject.Depth = LightDepth;

    protected override void OnDisable() => Tweens.Kill(this);
}

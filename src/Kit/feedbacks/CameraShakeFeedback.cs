namespace Valdrun.Kit;

/// <summary>Shakes the camera by so many world units for so many seconds.</summary>
public sealed class CameraShakeFeedback(float amplitude, float duration) : FeedbackItem
{
    protected override void CustomPlay(Vector2 position, float attenuation) =>
        GlobalEventBus.TriggerEvent(new CameraShakeEvent(amplitude * attenuation, duration));
}

namespace Oru.Valdrun;

/// <summary>A feedback that tints the screen from its play to its stop.</summary>
public sealed class UIElementImage : FeedbackItem
{
    public Color colorFlash = Color.White;

    protected override void CustomPlay(Vector2 position, float attenuation) =>
        GlobalEventBus.TriggerEvent(new UIElementEvent(true, colorFlash));

    protected override void CustomStop(Vector2 position, float attenuation) =>
        GlobalEventBus.TriggerEvent(new UIElementEvent(false, colorFlash));
}

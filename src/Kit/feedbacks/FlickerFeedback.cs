namespace Valdrun.Kit;

/// <summary>Floods a picture with a colour that then drains away.</summary>
public sealed class FlickerFeedback(Renderer picture) : FeedbackItem
{
    public Color Color = Color.White;
    public float Duration = 0.22f;

    private float length;
    private float left;

    /// <summary>Flashes for this long instead of <see cref="Duration"/>.</summary>
    public void Flicker(float seconds) =>
        (length, left, picture.FlashColor, picture.FlashAmount) = (seconds, seconds, Color, 1);

    protected override void CustomPlay(Vector2 position, float attenuation) => Flicker(Duration);

    protected override void CustomStop(Vector2 position, float attenuation) => (left, picture.FlashAmount) = (0, 0);

    protected override void OnDisable() => Stop(Position);

    protected override void OnUpdate()
    {
        if (left > 0)
            picture.FlashAmount = Num.Clamp01((left -= Time.Delta) / length);
    }
}

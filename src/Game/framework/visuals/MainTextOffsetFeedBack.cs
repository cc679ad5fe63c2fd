/// <summary>A feedback that slides a material's texture.</summary>
public sealed class MainTextOffsetFeedBack : FeedbackItem
{
    public required Material mat;
    public Vector2 from;
    public Vector2 destiny;
    public float duration;

    /// <summary>Both ends count from the offset at the play.</summary>
    public bool relative;

    public Curve curve = Curve.Linear;

    protected override void CustomPlay(Vector2 position, float attenuation)
    {
        var origin = relative ? mat.TextureOffset : default;
        Tweens
            .To(this, () => mat.TextureOffset, offset => mat.TextureOffset = offset, origin + destiny, duration)
            .From(origin + from)
            .Eased(curve);
    }
}

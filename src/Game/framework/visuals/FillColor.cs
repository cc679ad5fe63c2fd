/// <summary>Floods its object's skeleton or picture with a colour for a moment.</summary>
public sealed class FillColor : Component
{
    public Color colorFill = Color.White;

    /// <summary>How far the colour floods, from 0 to 1.</summary>
    public float alpha = 0.5f;

    private Renderer Renderer => field ??= SceneObject.Require<Renderer>();

    public void flash(float duration) => StartRoutine(Flash(duration));

    public void UpdateRender(Skeleton skeleton) => Renderer.FlashAmount = 1;

    protected override void OnEnable() => Renderer.FlashAmount = 0;

    private IEnumerable<Wait> Flash(float duration)
    {
        (Renderer.FlashAmount, Renderer.FlashColor) = (alpha, colorFill);
        yield return Wait.Seconds(duration);
        Renderer.FlashAmount = 0;
    }
}

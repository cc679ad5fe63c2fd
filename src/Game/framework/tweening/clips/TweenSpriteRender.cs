/*
 * Expresses a choice between two pictures as a number on either side of criticalValue, so that the
 * float clip can drive it.
 */
namespace Ambrel.Tween;

/// <summary>Swaps a renderer's picture when the value reaches a threshold.</summary>
public sealed class TweenSpriteRender : TweenFloat<SpriteRenderer>
{
    public float criticalValue = 0.5f;
    public Sprite? spriteFrom;

    /// <summary>Shown from the threshold on.</summary>
    public Sprite? sprite;

    private Sprite? cacheSprite;

    protected override float WithoutTarget => criticalValue + 0.5f;

    public override void onEnterAnimation()
    {
        base.onEnterAnimation();
        if (sprite is not null)
            cacheSprite = runtimeFrom ? LiveTarget?.Sprite : spriteFrom;
    }

    /// <summary>
    /// With criticalValue at 0.5 this reads 1 while sprite is shown and 0 otherwise, so a runtime
    /// start keeps the present picture.
    /// </summary>
    protected override float Read(SpriteRenderer renderer) =>
        criticalValue + (renderer.Sprite == sprite ? 0.5f : -0.5f);

    protected override void Write(SpriteRenderer renderer, float value) =>
        renderer.Sprite = value >= criticalValue ? sprite : cacheSprite;
}

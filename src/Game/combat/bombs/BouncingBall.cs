namespace Oru.Valdrun;

/// <summary>Shrinks a bomb with each of its explosions.</summary>
public sealed class BouncingBall : Component
{
    /// <summary>The share of its size lost at each explosion, and also the least that is left.</summary>
    private const float Shrink = 0.2f;

    private Vector2 cacheScale;

    protected override void OnWake()
    {
        cacheScale = Vector2.Abs(SceneObject.LocalScale);
        SceneObject.Require<Bomb>().onExplodingEvent.Add(count => Resize(MathF.Max(Shrink, 1 - Shrink * (count - 1))));
    }

    protected override void OnDisable() => Resize(1);

    private void Resize(float share) =>
        SceneObject.LocalScale = cacheScale * share * new Vector2(Num.Sign(SceneObject.LocalScale.X), 1);
}

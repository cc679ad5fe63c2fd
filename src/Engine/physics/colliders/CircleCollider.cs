namespace Valdrun.Engine;

/// <summary>A circle around the offset. Under an uneven scale it takes the larger.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(out field, value);
    } = 0.5f;

    private protected override void Place(WorldShape target, in Matrix3x2 toWorld)
    {
        var scale = Vector2.Abs(SceneObject.Scale);
        target.SetCircle(toWorld.Translation, Radius * MathF.Max(scale.X, scale.Y));
    }
}

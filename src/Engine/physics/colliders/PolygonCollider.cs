namespace Valdrun.Engine;

/// <summary>A filled outline of either winding, which may be concave but must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>In the object's space. Assign the array anew to change the shape.</summary>
    public Vector2[] Points
    {
        get;
        set => Reshape(out field, value);
    } = [];

    private protected override void Place(WorldShape target, in Matrix3x2 toWorld) =>
        target.SetPolygon(Points, toWorld);
}

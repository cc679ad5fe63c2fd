/*
 * Places a box of Size around the local origin, because the matrix it is given already includes
 * Offset.
 */
namespace Valdrun.Engine;

/// <summary>A rectangle around the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(out field, value);
    } = Vector2.One;

    private protected override void Place(WorldShape target, in Matrix3x2 toWorld) =>
        target.SetBox(Bounds.Around(default, Size), toWorld);
}

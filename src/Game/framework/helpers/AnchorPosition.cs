/*
 * Sets one coordinate in each update from the current level bounds, so the object follows when
 * they change and keeps its other coordinates.
 */
namespace Oru.Valdrun;

/// <summary>An edge of the level.</summary>
public enum AnchorPositionType
{
    Top,
    Bottom,
    Right,
    Left,
}

/// <summary>Pins its object to an edge of the level.</summary>
public sealed class AnchorPosition : Component
{
    public required BoundsVariable levelBounds;
    public AnchorPositionType anchorType;
    /// <summary>
    /// Added on all sides, so a negative value moves inward from Top or Right but outward from
    /// Bottom or Left: max.Y 5 with -1 gives Y 4.
    /// </summary>
    public float offsetAnchor;

    protected override void OnUpdate()
    {
        var (min, max) = levelBounds.Value;
        Position = anchorType switch
        {
            AnchorPositionType.Bottom => Position with { Y = min.Y + offsetAnchor },
            AnchorPositionType.Right => Position with { X = max.X + offsetAnchor },
            AnchorPositionType.Left => Position with { X = min.X + offsetAnchor },
            _ => Position with { Y = max.Y + offsetAnchor },
        };
    }
}

namespace Valdrun.Engine;

// What the physics world's indexes keep on each running collider.
public abstract partial class Collider
{
    /// <summary>The grid that this collider is filed in while it runs.</summary>
    internal ColliderGrid? Grid { get; set; }

    /// <summary>The cells that it was last filed under.</summary>
    internal GridCells? Cells { get; set; }

    /// <summary>It is on its grid's list of colliders to file again before the next query.</summary>
    internal bool Unfiled { get; set; }

    /// <summary>The number of the last query that gathered it, so that one query gathers it once.</summary>
    internal long GatheredBy { get; set; }

    /// <summary>One bit for each layer group that it belongs to.</summary>
    internal ulong Groups { get; set; }

    /// <summary>Called whenever the shape or the pose may have changed.</summary>
    internal void MayHaveMoved() => Grid?.Refile(this);
}

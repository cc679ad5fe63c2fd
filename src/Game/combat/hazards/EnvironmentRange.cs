namespace Oru.Valdrun;

/// <summary>A hazard's row of effects along the ground. A ring is those that lie equally far from the impact.</summary>
public sealed class EnvironmentRange
{
    /// <summary>Where to look for terrain, and for characters that stand on it.</summary>
    public LayerMask mask;
    public required Template fx;

    /// <summary>The scale of the centre ring.</summary>
    public Vector2 scaleStart = Vector2.One;

    /// <summary>Scale added for each ring away from the centre.</summary>
    public float scalePerInterval = 1;
    public int countFX = 3;

    /// <summary>Effects lie this length over <see cref="countFX"/> apart.</summary>
    public float range = 10;

    /// <summary>Mirrors the pivot for a shot that faces left, and centres it for a steep one.</summary>
    public bool flexiblePivot;

    /// <summary>Where in the row the impact lies: 0 at the first effect, 1 at the last.</summary>
    public float pivot = 0.5f;

    /// <summary>Seconds between one ring and the next.</summary>
    public float interval;

    /// <summary>Degrees by which effects lean towards the impact.</summary>
    public float rotationOffset;
}

namespace Valdrun.Kit;

/// <summary>Where a stiff plank, such as a tank's track, comes to rest on the ground below a point.</summary>
/// <param name="Slope">Degrees, positive where the ground rises to the right.</param>
public readonly record struct Footing(float Height, float Slope, Collider Ground)
{
    private const int Probes = 9;
    private const int Middle = Probes / 2;

    /// <summary>
    /// Probes downwards across the plank and rests its middle on the highest chord between a left and a right probe.
    /// So it bridges holes narrower than itself, and its height has no steps however jagged the ground is.
    /// </summary>
    /// <param name="top">Where the middle probe starts.</param>
    /// <param name="steepest">The rise per unit at which the plank tips over an edge.</param>
    public static Footing? Find(Vector2 top, float depth, float width, float steepest, LayerMask mask)
    {
        Span<float> heights = stackalloc float[Probes];
        var spacing = width / (Probes - 1);
        var (rest, rise) = (float.NegativeInfinity, 0f);
        Collider? ground = null;

        for (var i = 0; i < Probes; i++)
        {
            var x = (i - Middle) * spacing;
            heights[i] = float.NegativeInfinity;
            if (
                Physics.Raycast(top + new Vector2(x, 0), Vec.Down, depth, mask, triggers: false)
                is not { Collider: { } found } hit
            )
                continue;
            heights[i] = hit.Point.Y;
            if (heights[i] - MathF.Abs(x) * steepest is var tipped && tipped > rest)
                (rest, ground) = (tipped, found);
        }
        if (ground is null)
            return null;

        for (var left = 0; left < Middle; left++)
        {
            for (var right = Middle + 1; right < Probes; right++)
            {
                if (float.IsFinite(heights[left]) && float.IsFinite(heights[right]))
                    rest = MathF.Max(
                        rest,
                        float.Lerp(heights[left], heights[right], (Middle - left) / (float)(right - left))
                    );
            }
        }

        // The lean is midway between the steepest sight lines to either side; a side in the air has no say.
        var (toLeft, toRight) = (float.NegativeInfinity, float.NegativeInfinity);
        for (var step = 1; step <= Middle; step++)
        {
            toLeft = MathF.Max(toLeft, (heights[Middle - step] - rest) / (step * spacing));
            toRight = MathF.Max(toRight, (heights[Middle + step] - rest) / (step * spacing));
        }
        if (float.IsFinite(toLeft) || float.IsFinite(toRight))
            rise =
                !float.IsFinite(toLeft) ? toRight
                : !float.IsFinite(toRight) ? -toLeft
                : (toRight - toLeft) / 2;
        return new(rest, MathF.Atan(Math.Clamp(rise, -steepest, steepest)) * Num.ToDegrees, ground);
    }
}

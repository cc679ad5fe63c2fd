/*
 * Builds a random zigzag through the path's objects and shows it until the next shape is due.
 * OnLateUpdate refills the inherited Points and the forks through ZigzagTo and Fork, and Draw only
 * strokes what they hold, so a shape stays the same between rebuilds. The forks lie end to end in
 * one list, ForkPoints at a time, and both Fork and Draw depend on that grouping.
 */
using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>A crackling bolt through some objects: a white core in a halo of the renderer's colour, with forks.</summary>
public sealed class LightningBolt : LineRenderer
{
    private const float HaloWidth = 5;
    private const int ForkPoints = 4;

    private readonly List<Vector2> forks = [];
    private readonly List<RibbonPoint> ribbon = [];
    private float untilNextShape;

    public LightningBolt() => (SortingLayer, Width) = (SortingLayer.Effects, 0.09f);

    /// <summary>The bolt runs through these in order, leaving out any that is gone.</summary>
    public List<SceneObject> PathPoints { get; } = [];

    /// <summary>Units between two kinks.</summary>
    public float KinkLength { get; set; } = 0.4f;

    /// <summary>The farthest that a kink strays from the path.</summary>
    public float Jitter { get; set; } = 0.35f;

    /// <summary>The chance of a fork at each kink.</summary>
    public float ForkChance { get; set; } = 0.3f;

    /// <summary>Seconds for which one shape stands.</summary>
    public float ShapeSeconds { get; set; } = 0.04f;

    protected override void OnDisable()
    {
        Points.Clear();
        forks.Clear();
        // With no time left to wait, the first late update after enabling builds a new shape.
        untilNextShape = 0;
    }

    protected override void OnLateUpdate()
    {
        if ((untilNextShape -= Time.Delta) > 0)
            return;
        untilNextShape = ShapeSeconds;
        Points.Clear();
        forks.Clear();
        foreach (var point in PathPoints)
        {
            if (point.IsAlive())
                ZigzagTo(point.Position);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        Stroke(list, CollectionsMarshal.AsSpan(Points), Width, Width);
        for (var start = 0; start < forks.Count; start += ForkPoints)
            Stroke(list, CollectionsMarshal.AsSpan(forks).Slice(start, ForkPoints), Width * 0.6f, 0);
    }

    private void ZigzagTo(Vector2 end)
    {
        if (Points is [.., var start])
        {
            var along = (end - start).Normalized();
            // A length of 2.1 with KinkLength 0.4 gives 5 parts and so 4 kinks, at 1/5 to 4/5 of
            // the way; below two parts the stretch stays straight.
            var kinks = (int)(Vector2.Distance(start, end) / KinkLength);
            for (var i = 1; i < kinks; i++)
            {
                var stray = along.Perpendicular() * Rng.Looks.Range(-Jitter, Jitter);
                Points.Add(Vector2.Lerp(start, end, i / (float)kinks) + stray);
                if (Rng.Looks.Chance(ForkChance))
                    Fork(Points[^1], along.Turned(Rng.Looks.Range(-80f, 80f)));
            }
        }
        // Skips an end equal to the last point, as when two objects share a place.
        if (Points is not [.., var last] || last != end)
            Points.Add(end);
    }

    private void Fork(Vector2 at, Vector2 direction)
    {
        for (var i = 0; i < ForkPoints; i++)
        {
            forks.Add(at);
            // Each step turns from the fork's first heading, not from the step before, so the fork
            // can't curl back on itself.
            at += direction.Turned(Rng.Looks.Range(-50f, 50f)) * KinkLength * 0.7f;
        }
    }

    private void Stroke(DrawList list, ReadOnlySpan<Vector2> line, float from, float to)
    {
        // The widest goes first so that the white core ends up on top: a Width of 0.09 gives 0.45,
        // then about 0.2, then 0.09.
        Pass(list, line, from * HaloWidth, to * HaloWidth, Color.Faded(0.25f));
        Pass(list, line, from * 2.2f, to * 2.2f, Color);
        Pass(list, line, from, to, Color.White.WithAlpha(Alpha));
    }

    private void Pass(DrawList list, ReadOnlySpan<Vector2> line, float from, float to, Color color)
    {
        ribbon.Clear();
        // Max keeps a single point from dividing 0 by 0; a fork's four points get 0, 1/3, 2/3 and
        // 1 of the taper.
        for (var i = 0; i < line.Length; i++)
            ribbon.Add(new(line[i], float.Lerp(from, to, i / MathF.Max(1, line.Length - 1)), Color.White));
        list.Ribbon(null, Matrix3x2.Identity, CollectionsMarshal.AsSpan(ribbon), color);
    }
}

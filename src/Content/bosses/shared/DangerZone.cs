/*
 * Draws a strip between two x positions that follows the ground, and answers whether a box
 * overlaps it. Show sets the two ends and restarts the clock, Hide makes the ends equal, and the
 * late update rebuilds the line and moves the arrows from those fields. Equal ends are what marks
 * the strip as hidden.
 */
namespace Valdrun.Content;

/// <summary>A red strip on the ground that an attack is about to sweep, with arrows that show the way out.</summary>
public sealed class DangerZone : LineRenderer
{
    private const float Step = 0.5f;
    private const float ArrowSpacing = 1.3f;
    private const float UnrollSeconds = 0.25f;
    /// <summary>
    /// The ray starts this far above the level and runs twice as far, so it finds ground up to 8
    /// units above or below it.
    /// </summary>
    private const float Headroom = 8;
    private static readonly Color Red = Color.Hex(0xff3b30);

    private readonly List<SpriteRenderer> arrows = [];
    private float from;
    private float to;
    private float age;

    public DangerZone() => (Color, Width, SortingLayer, SortingOrder) = (Red, 0.22f, SortingLayer.Shots, -7);

    /// <summary>The ground at <paramref name="x"/>, which lies at about <paramref name="level"/>.</summary>
    public static Vector2 Surface(float x, float level) =>
        Physics.Raycast(new(x, level + Headroom), Vec.Down, 2 * Headroom, Layers.Ground) is var hit && hit
            ? hit.Point
            : new(x, level);

    /// <summary>The way that its arrows point.</summary>
    public float Way => Num.Sign(to - from);

    /// <summary>
    /// Covers the full span at once, even while the picture is still unrolling. Without the first
    /// test, a box astride the point of a hidden strip would count.
    /// </summary>
    public bool Touches(Bounds box) => from != to && box.Max.X > MathF.Min(from, to) && box.Min.X < MathF.Max(from, to);

    public void Show(float nearX, float farX) => (from, to, age) = (nearX, farX, 0);

    public void Hide() => to = from;

    protected override void OnLateUpdate()
    {
        age += Time.Delta;
        var (side, length) = (Way, MathF.Abs(to - from) * Num.Clamp01(age / UnrollSeconds));
        Alpha = 0.8f + 0.2f * MathF.Sin(age * 20);
        Points.Clear();
        for (var along = 0f; along < length; along += Step)
            Points.Add(Surface(from + side * along, Position.Y));

        // Goes on through the arrows already made, so that those past the end get alpha 0. New
        // ones are added only while their slot starts inside the length: a length of 4 needs four.
        for (var i = 0; i < arrows.Count || i * ArrowSpacing < length; i++)
        {
            // The remainder slides each arrow by one spacing and starts over, 2.5 times a second,
            // which looks like a steady flow.
            var (arrow, along) = (i < arrows.Count ? arrows[i] : AddArrow(), (i + age * 2.5f % 1) * ArrowSpacing);
            arrow.Alpha = Num.Clamp01(MathF.Min(along, length - along) * 2);
            if (along < length)
                (arrow.Position, arrow.SceneObject.Rotation) = (
                    Surface(from + side * along, Position.Y) + Vec.Down * 0.65f,
                    -90 * side
                );
        }
    }

    private SpriteRenderer AddArrow()
    {
        arrows.Add(
            SceneObject
                .Child("Arrow")
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = Art.Get("fx/chevron"),
                        SortingLayer = SortingLayer,
                        SortingOrder = SortingOrder,
                    }
                )
        );
        return arrows[^1];
    }
}

using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>A ribbon along the way its object came, narrowing and fading towards the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private static readonly List<RibbonPoint> Ribbon = [];
    private readonly List<(Vector2 Position, float Born)> points = [];

    public Sprite? Sprite { get; set; }

    /// <summary>Seconds that a point lasts; at 0 or below there is no trail.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float Width { get; set; } = 0.3f;
    public float EndWidth { get; set; }

    /// <summary>The tail's colour; the head's, faded out, if none.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The least distance between two points.</summary>
    public float Spacing { get; set; } = 0.15f;

    protected internal override int ExecutionOrder => 500;

    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        var expired = 0;
        while (expired < points.Count && Time.Elapsed - points[expired].Born >= Lifetime)
            expired++;
        points.RemoveRange(0, expired);
        if (Lifetime > 0 && (points.Count == 0 || Vector2.Distance(points[^1].Position, Position) >= Spacing))
            points.Add((Position, Time.Elapsed));
    }

    protected internal override void Draw(DrawList list)
    {
        Ribbon.Clear();
        var end = EndColor ?? Color.WithAlpha(0);
        foreach (var (position, born) in points)
        {
            var age = Num.Clamp01((Time.Elapsed - born) / Lifetime);
            Ribbon.Add(new(position, float.Lerp(Width, EndWidth, age), Color.Lerp(Color, end, age)));
        }
        if (points.Count > 0 && points[^1].Position != Position)
            Ribbon.Add(new(Position, Width, Color));
        list.Ribbon(Sprite, Matrix3x2.Identity, CollectionsMarshal.AsSpan(Ribbon), Color.White);
    }
}

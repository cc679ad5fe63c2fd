using Valdrun.Kit;

namespace Valdrun.Content;

/// <summary>
/// The place where a level, or one wave of it, is fought: sky, backdrop, destructible ground and what grows on it.
/// It is centred on x = 0, and its ground starts at height 0.
/// </summary>
/// <example><code>
/// var land = new Landscape(Zone.Hills, Flat(10), Hill(14, 2), Flat(4), Step(6, 1), Flat(8));
/// land.Build(waveRoot);
/// enemy.Position = land.At(15);
/// </code></example>
public sealed class Landscape
{
    private static readonly Color DeepEarth = Color.Hex(0x6a5878);

    private readonly Slope[] slopes;

    public Landscape(Zone zone, params Slope[][] relief)
        : this(zone, [.. relief.SelectMany(stretch => stretch)], 0) { }

    private Landscape(Zone zone, Slope[] slopes, float startHeight) =>
        (Zone, this.slopes, Profile) = (zone, slopes, new(slopes, startHeight));

    public Zone Zone { get; }
    public Profile Profile { get; }
    public float Width => Profile.Width;

    /// <summary>A point on the uncut ground, or above it.</summary>
    public Vector2 At(float x, float above = 0) => new(x, Profile.HeightAt(x) + above);

    /// <summary>The distance along the uncut outline from its first point to the ground at <paramref name="x"/>.</summary>
    public float LengthAt(float x)
    {
        var line = Profile.Outline().Flatten();
        var (length, next) = (0f, 1);
        for (; line[next].X < MathF.Min(x, Profile.Extent.Max.X); next++)
            length += Vector2.Distance(line[next - 1], line[next]);
        return length + Vector2.Distance(line[next - 1], At(x));
    }

    /// <summary>The same, raised or lowered to meet an earlier wave's ground where the gate between them stands.</summary>
    public Landscape Meeting(Landscape earlier, float gateX) =>
        new(Zone, slopes, Profile.HeightAt(float.MinValue) + earlier.At(gateX).Y - At(gateX).Y);

    /// <summary>Builds it under a root at the origin, and gives the ground's collider.</summary>
    public PolygonCollider Build(SceneObject root)
    {
        // The same relief is always dressed the same, and differently from any other.
        var dice = new Rng(
            slopes.Aggregate(17, (seed, slope) => seed * 31 + (int)(slope.Length * 70 + slope.Rise * 10))
        );
        root.Child("Backdrop").Add(new Backdrop(Zone, Profile, dice));
        root.Child("Motes").Add(new Motes(Zone, dice));
        return root.Child("Terrain", terrain => BuildGround(terrain, dice)).Require<PolygonCollider>();
    }

    /// <summary>A piece of this place's ground. The outline's edge 0 is its turf, and edge 1 bare rock.</summary>
    public ShapeRenderer Earth(ShapeOutline outline) =>
        new()
        {
            Outline = outline,
            Fill = Zone.Picture("fill"),
            Backing = Zone.Picture("backing"),
            Edges = [new(Zone.Picture("edge"), Upright: true), new(Zone.Picture("rim"))],
            Color = Zone.Soil,
            DeepTint = DeepEarth,
            SortingLayer = SortingLayer.Ground,
        };

    private void BuildGround(SceneObject terrain, Rng dice)
    {
        terrain.Layer = Layers.Platforms;
        var outline = Profile.Outline();
        terrain.Add(new PolygonCollider { Points = outline.Flatten() });
        var shape = terrain.Add(Earth(outline));
        terrain.Add<TerrainSpline>();
        terrain.Add(
            new DestructSpriteShape
            {
                shape = shape,
                mask = LayerMask.Of(Layers.Platforms),
                Enabled = false,
            }
        );
        Planting.Plant(shape, Profile, Zone, dice);
    }
}

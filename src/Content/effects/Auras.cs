namespace Valdrun.Content;

/// <summary>The layers of lasting effects: streams of particles, and pictures that are drawn over the units.</summary>
public static class Auras
{
    private static readonly Curve Swell = Curve.Keys((0, 0.2f), (0.25f, 1), (0.6f, 0.85f), (1, 0));

    public static SpriteRenderer Decal(this SceneObject holder, string art, Vector2? size = null, int order = 0) =>
        holder.Add(
            new SpriteRenderer
            {
                Sprite = Art.Get(art),
                Size = size,
                SortingLayer = SortingLayer.Effects,
                SortingOrder = order,
            }
        );

    /// <summary>Springs from nothing to its size each time it is enabled.</summary>
    public static SceneObject Springs(this SceneObject part, float size = 1, float seconds = 0.25f) =>
        part.With(new Aging(age => part.LocalScale = new(size * Ease.OutBack.At(Num.Clamp01(age / seconds)))));

    /// <summary>Tongues of fire that rise from a strip this wide.</summary>
    public static ParticleSystem Flames(float width, float rate, float size) =>
        new()
        {
            Sprites = Art.Series("fx/flame", 3),
            Rate = rate,
            Area = new(width, 0.15f),
            Size = (size * 0.6f, size),
            Lifetime = (0.4f, 0.65f),
            Speed = (0.4f, 1.3f),
            Direction = (80, 100),
            Gravity = -2,
            Rotation = (-10, 10),
            SizeOverLife = Swell,
            SortingOrder = 1,
        };

    /// <summary>Small pictures that drift up out of a circle.</summary>
    public static ParticleSystem Motes(
        string art,
        Color color,
        float rate,
        float size,
        float radius = 0.2f,
        float rise = 0.6f
    ) =>
        new()
        {
            Sprites = [Art.Get(art)],
            Colors = [color],
            Rate = rate,
            Radius = radius,
            Size = (size * 0.6f, size),
            Lifetime = (0.45f, 0.8f),
            Speed = (rise * 0.6f, rise),
            Direction = (80, 100),
            SizeOverLife = Swell,
            SortingOrder = 2,
        };

    /// <summary>A flickering glow that stays on its object.</summary>
    public static ParticleSystem Halo(Color color, float size) =>
        new()
        {
            Sprites = [Art.Get("fx/glow")],
            Colors = [color],
            Additive = true,
            LocalSpace = true,
            Rate = 10,
            Size = (size * 0.85f, size),
            Lifetime = 0.3f,
            AlphaOverLife = Curve.Keys((0, 0), (0.4f, 0.6f), (1, 0)),
            SortingLayer = SortingLayer.Shots,
        };

    /// <summary>Pictures that are flung out at once and fall.</summary>
    public static ParticleSystem Spray(string art, int count, float size, params Color[] colors) =>
        new()
        {
            Sprites = [Art.Get(art)],
            Colors = colors,
            Burst = count,
            Radius = 0.2f,
            Size = (size * 0.55f, size),
            Lifetime = (0.55f, 1),
            Speed = (4, 11),
            Direction = (5, 175),
            Drag = 2.5f,
            Gravity = 9,
            Rotation = (0, 360),
            Spin = (-300, 300),
            SizeOverLife = Curve.Keys((0, 1), (0.7f, 1), (1, 0)),
        };

    /// <summary>A bolt through places in the holder's space.</summary>
    public static LightningBolt Bolt(this SceneObject holder, Color color, params Vector2[] through)
    {
        var bolt = holder.Child("Bolt").Add(new LightningBolt { Color = color, SortingOrder = 10 });
        foreach (var place in through)
            bolt.PathPoints.Add(bolt.SceneObject.Child("Point", place));
        return bolt;
    }

    /// <summary>A visual for a unit, drawn around a hero's tank with its feet at the origin and fitted to its wearer.</summary>
    public static Template Worn(string name, Action<SceneObject> dress) =>
        new(name, visual => dress(visual.With(new Despawner()).Child("Fit").With(new FitToWearer())));
}

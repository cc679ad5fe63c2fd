/*
 * Builds particle systems by kind, from the flash of the first instant to a lingering cloud. Each
 * call returns a new system, which the caller may retune before adding it to an object, as the
 * muzzle flash does. Puffs sets a rate and streams, while the others set a burst and emit one
 * batch. The curves at the top are shared, and map a particle's life, from 0 to 1, to a factor for
 * its size or opacity. In the directions 0 points along x and 90 points up, and a negative gravity
 * makes particles rise.
 */
namespace Valdrun.Content;

/// <summary>
/// The layers that effects are stacked from. Each is one burst of particles, sized for a blast about two units wide.
/// </summary>
public static class Bursts
{
    /// <summary>
    /// Full from 30% to 65% of life and still at half when it ends, so the star vanishes while it
    /// is large.
    /// </summary>
    private static readonly Curve Pop = Curve.Keys((0, 0.35f), (0.3f, 1), (0.65f, 1), (1, 0.5f));
    /// <summary>
    /// Ends at zero, so a particle that uses it has shrunk away when its life is over, even if it
    /// stays opaque.
    /// </summary>
    private static readonly Curve SwellAndShrink = Curve.Keys((0, 0.4f), (0.2f, 1), (0.55f, 0.9f), (1, 0));
    /// <summary>
    /// Keeps full opacity to the end, for layers that shrink away or are too brief to need a fade.
    /// </summary>
    private static readonly Curve Solid = Curve.Keys((0, 1), (1, 1));
    /// <summary>
    /// Takes Glow and Ring out by opacity, since neither is given a curve that shrinks it.
    /// </summary>
    private static readonly Curve FadeOut = Curve.Keys((0, 1), (1, 0));

    /// <summary>The spiky star of the first instant.</summary>
    public static ParticleSystem Flash(float size = 3.2f) =>
        new()
        {
            Sprites = [Art.Get("fx/blast")],
            Burst = 1,
            Size = size,
            Lifetime = 0.13f,
            Rotation = (0, 360),
            SizeOverLife = Pop,
            AlphaOverLife = Solid,
        };

    /// <summary>
    /// Additive, so it brightens what lies behind it instead of covering it. By default it is
    /// larger than Flash and Ring, and so shows around them.
    /// </summary>
    public static ParticleSystem Glow(Color color, float size = 5.5f) =>
        new()
        {
            Sprites = [Art.Get("fx/glow")],
            Colors = [color],
            Additive = true,
            Burst = 1,
            Size = size,
            Lifetime = 0.35f,
            AlphaOverLife = FadeOut,
        };

    /// <summary>A shock wave.</summary>
    public static ParticleSystem Ring(Color color, float size = 3.6f) =>
        new()
        {
            Sprites = [Art.Get("fx/ring")],
            Colors = [color],
            Burst = 1,
            Size = size,
            Lifetime = 0.3f,
            SizeOverLife = Ease.OutCubic,
            AlphaOverLife = FadeOut,
        };

    /// <summary>
    /// The directions reach 20 degrees below level on both sides. Strong drag soon slows the
    /// flames, and the negative gravity then carries them upwards.
    /// </summary>
    public static ParticleSystem Fireball(int count = 7) =>
        new()
        {
            Sprites = Art.Series("fx/fireball", 3),
            Burst = count,
            Radius = 0.3f,
            Size = (1, 1.7f),
            Lifetime = (0.4f, 0.65f),
            Speed = (1.5f, 4.5f),
            Direction = (-20, 200),
            Drag = 5,
            Gravity = -4,
            Rotation = (-40, 40),
            Spin = (-60, 60),
            SizeOverLife = SwellAndShrink,
            AlphaOverLife = Solid,
        };

    /// <summary>
    /// The second color is a quarter of the way to white, so a channel of 0.4 becomes 0.4 + 0.6 *
    /// 0.25 = 0.55. The longest life, 1.4 seconds, is the greatest of these layers by default, and
    /// so decides how long a blast from Fiery lasts.
    /// </summary>
    public static ParticleSystem Smoke(Color color, int count = 9) =>
        new()
        {
            Sprites = Art.Series("fx/smoke", 3),
            Colors = [color, Color.Lerp(color, Color.White, 0.25f)],
            Burst = count,
            Radius = 0.4f,
            Size = (0.8f, 1.5f),
            Lifetime = (0.8f, 1.4f),
            Speed = (1.5f, 4.5f),
            Direction = (10, 170),
            Drag = 3.5f,
            Gravity = -3,
            Rotation = (-30, 30),
            Spin = (-40, 40),
            SizeOverLife = SwellAndShrink,
        };

    /// <summary>
    /// Each streak turns to the way it flies, so it tips over as gravity bends its path.
    /// </summary>
    public static ParticleSystem Sparks(Color color, int count = 12) =>
        new()
        {
            Sprites = [Art.Get("fx/streak")],
            Colors = [color, Color.White],
            Burst = count,
            Size = (0.5f, 1),
            Lifetime = (0.25f, 0.5f),
            Speed = (7, 14),
            Direction = (-10, 190),
            Drag = 3,
            Gravity = 12,
            FaceVelocity = true,
            SizeOverLife = Curve.Keys((0, 1), (1, 0.3f)),
        };

    /// <summary>Thrown pieces: <c>"fx/debris"</c> for earth, <c>"fx/scrap"</c> for metal.</summary>
    public static ParticleSystem Pieces(string series, int count) =>
        new()
        {
            Sprites = Art.Series(series, 3),
            Burst = count,
            Radius = 0.2f,
            Size = (0.2f, 0.45f),
            Lifetime = (0.7f, 1.05f),
            Speed = (5, 10),
            Direction = (40, 140),
            Gravity = 20,
            Rotation = (0, 360),
            Spin = (-500, 500),
            AlphaOverLife = Solid,
            SizeOverLife = Curve.Keys((0, 1), (0.8f, 1), (1, 0)),
        };

    /// <summary>Stars that drift upwards.</summary>
    public static ParticleSystem Twinkles(Color color, int count = 14) =>
        new()
        {
            Sprites = [Art.Get("fx/spark")],
            Colors = [color, Color.White],
            Burst = count,
            Radius = 1.1f,
            Size = (0.4f, 0.9f),
            Lifetime = (0.6f, 1.1f),
            Speed = (1, 3),
            Direction = (60, 120),
            SizeOverLife = SwellAndShrink,
        };

    /// <summary>A steady stream of small clouds, for exhausts, tracks and trails.</summary>
    public static ParticleSystem Puffs(Color color, float rate, float size) =>
        new()
        {
            Sprites = Art.Series("fx/smoke", 3),
            Colors = [color],
            Rate = rate,
            Size = (size * 0.7f, size * 1.2f),
            Lifetime = (0.45f, 0.75f),
            Speed = (0.2f, 0.7f),
            Gravity = -1.5f,
            Rotation = (0, 360),
            Spin = (-60, 60),
            SizeOverLife = SwellAndShrink,
            SortingLayer = SortingLayer.Default,
            SortingOrder = -1,
        };
}

/*
 * Builds the home screen's painting and hangs light rays, a fire and drifting motes on it. Build
 * returns the painting itself, so that its owner can switch the whole backdrop off with one flag.
 * Motes works on any painting: the zone picks the sprite, and the wind vector sets both direction
 * and speed.
 */
namespace Valdrun.Content;

/// <summary>The home screen's backdrop, with its fire, its sunlight and leaves on the wind.</summary>
public static class Camp
{
    public static SceneObject Build(ISceneNode parent)
    {
        var camp = parent.Painting("scenes/home");
        camp.Rays(900, Palette.Cream.Faded(0.3f)).At(-380, 215);

        var fire = camp.Group("Fire").At(-640, -330);
        fire.Picture("fx/glow", 300, 300).Tinted(Palette.Orange.Faded(0.45f)).Pulsing(0.08f, 0.5f).Additive = true;
        // Flames rise within 10 degrees of straight up. Each starts at 0.6 of its size, is full
        // after a fifth of its life and shrinks to nothing, so none pops out of sight.
        fire.Add(
            new ParticleSystem
            {
                Sprites = Art.Series("fx/flame", 3),
                Rate = 9,
                Prewarm = true,
                Area = new(50, 10),
                Direction = (80, 100),
                Speed = (90, 160),
                Lifetime = (0.6f, 1.1f),
                Size = (30, 56),
                SizeOverLife = Curve.Keys((0, 0.6f), (0.2f, 1), (1, 0)),
            }
        );
        // This wind blows left and down with a length of about 103, which gives speeds from about
        // 62 to 134.
        camp.Motes("hills", new(-90, -50), rate: 2.5f);
        return camp;
    }

    /// <summary>A zone's leaves, snow or embers, drifting over a whole painting.</summary>
    public static void Motes(this SceneObject painting, string zone, Vector2 wind, float rate) =>
        painting
            .Group("Motes")
            .Add(
                new ParticleSystem
                {
                    Sprites = [Art.Get($"zones/{zone}/mote")],
                    Rate = rate,
                    Prewarm = true,
                    LocalSpace = true,
                    Area = painting.Rect.Size,
                    Direction = (wind.Heading() - 15, wind.Heading() + 15),
                    Speed = (wind.Length() * 0.6f, wind.Length() * 1.3f),
                    Lifetime = (5, 8),
                    Size = (18, 32),
                    Rotation = (0, 360),
                    Spin = (-120, 120),
                    AlphaOverLife = Curve.Keys((0, 0), (0.15f, 1), (0.85f, 1), (1, 0)),
                }
            );
}

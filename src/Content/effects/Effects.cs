/*
 * Defines effect templates as stacks of particle bursts, along with the colors they share. Stack
 * wraps a list of layers in a template; when that is built, Layer adds them to the object in order
 * and attaches a Despawner timed by the longest particle life. Fiery supplies the common list for
 * the metal blasts, which differ in scale, scrap and flames. MuzzleFlash calls Layer itself,
 * because it also carries a picture that is not a particle.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>Pooled pictures that play once where they are spawned and then put themselves away.</summary>
public static partial class Effects
{
    public static readonly Color Ember = Color.Hex(0xffc23c);
    public static readonly Color Soot = Color.Hex(0x554d63);
    public static readonly Color Dust = Color.Hex(0xd9c3a0);

    /// <summary>A shell that misses: earth flies.</summary>
    public static Template GroundBlast { get; } =
        Stack(
            "GroundBlast",
            0.9f,
            () => [Smoke(Dust, 11), Fireball(5), Pieces("fx/debris", 12), Ring(Color.White.Faded(0.7f)), Flash(2.6f)]
        );

    /// <summary>A shell that hits: metal flies.</summary>
    public static Template HitBlast { get; } = Stack("HitBlast", 1, () => Fiery(scrap: 5));

    /// <summary>
    /// The layers of HitBlast at 0.6 of the scale, with two pieces of scrap in place of five.
    /// </summary>
    public static Template SmallBlast { get; } = Stack("SmallBlast", 0.6f, () => Fiery(scrap: 2));

    /// <summary>
    /// Thirteen flames replace the usual eight, and Glowing adds a request for the camera's glow
    /// that plays each time the effect is enabled.
    /// </summary>
    public static Template BigBlast { get; } =
        Stack("BigBlast", 1.7f, () => Fiery(scrap: 14, flames: 13)).Glowing(0.6f);

    public static Template Revival { get; } =
        Stack("Revival", 1.2f, () => [Glow(Ember), Ring(Ember, 5), Twinkles(Ember, 22), Sparks(Ember)]);

    /// <summary>Points along its x axis.</summary>
    public static Template MuzzleFlash { get; } =
        new(
            "MuzzleFlash",
            effect =>
            {
                // These are retuned before Layer runs, because it reads their lifetimes: with
                // smoke cut from 1.4 to 0.7 seconds, the effect is put away after 0.8 and not 1.5.
                var (smoke, sparks) = (Smoke(Color.Hex(0xe8e4ee), 5), Sparks(Ember, 5));
                (smoke.Direction, smoke.Size, smoke.Lifetime, smoke.Radius) = (
                    (-35, 35),
                    (0.4f, 0.75f),
                    (0.4f, 0.7f),
                    0.1f
                );
                (sparks.Direction, sparks.Size) = ((-22, 22), (0.3f, 0.6f));
                // These take the orders 0 to 2, so the flame picture below, at 9, is drawn over
                // them.
                Layer(effect, [smoke, sparks, Glow(Ember, 2.6f)]);
                effect
                    .Child("Flame")
                    .Add(new Flare())
                    .SceneObject.Add(
                        new SpriteRenderer
                        {
                            Sprite = Art.Get("fx/muzzle-flash"),
                            SortingLayer = SortingLayer.Effects,
                            SortingOrder = 9,
                        }
                    );
            }
        );

    /// <summary>An effect of layers, the last on top.</summary>
    public static Template Stack(string name, float scale, Func<ParticleSystem[]> layers) =>
        new(
            name,
            effect =>
            {
                effect.LocalScale = new(scale);
                // The function is called within the build, so each build gets particle systems of
                // its own.
                Layer(effect, layers());
            }
        );

    /// <summary>The same effect, with the camera's glow on for its first moments.</summary>
    private static Template Glowing(this Template effect, float seconds) =>
        effect.Variant(
            effect.Name,
            root =>
                root.Feedback(
                    "Glow",
                    new RequestGlow { duration = seconds, dirtyGlow = Vars.GlowRequests }
                ).PlayOnEnable = true
        );

    /// <summary>
    /// The order of this list is the drawing order: soot lies at the back and the flash covers
    /// everything.
    /// </summary>
    private static ParticleSystem[] Fiery(int scrap, int flames = 8) =>
        [
            Smoke(Soot),
            Glow(Ember.Faded(0.6f)),
            Pieces("fx/scrap", scrap),
            Fireball(flames),
            Ring(Color.White),
            Sparks(Ember),
            Flash(),
        ];

    /// <summary>
    /// Needs at least one layer, since Max throws on an empty array.
    /// </summary>
    private static void Layer(SceneObject effect, ParticleSystem[] layers)
    {
        // Overwrites any order that a layer came with, so only its place in the array counts.
        for (var i = 0; i < layers.Length; i++)
            effect.Add(layers[i]).SortingOrder = i;
        // Relies on the layers bursting at once: the last particle is then gone after the longest
        // life, and 0.1 seconds are added as a margin. With smoke at 1.4 that makes 1.5.
        effect.Add(new Despawner { AfterSeconds = layers.Max(layer => layer.Lifetime.Max) + 0.1f });
    }
}

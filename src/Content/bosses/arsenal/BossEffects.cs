/*
 * Makes the effects for boss fights, in two kinds. The properties are templates, built once and
 * spawned by others; most are a Stack of particle layers. The public methods return a new particle
 * system on each call, for the caller to add to an object of its own. Both start from the
 * ready-made layers of Bursts and Effects and then overwrite some settings, and the private
 * helpers at the end do the same to a layer and return it, so that calls can be nested.
 */
using static Valdrun.Content.Bursts;
using static Valdrun.Content.Effects;

namespace Valdrun.Content;

/// <summary>The effects that only bosses have.</summary>
public static class BossEffects
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stand above the templates that
    /// use them.
    /// </summary>
    public static readonly Color Frost = Color.Hex(0x8fdcff);
    public static readonly Color Fire = Color.Hex(0xff7a26);
    public static readonly Color Plasma = Color.Hex(0x3fe8c8);
    public static readonly Color Shriek = Color.Hex(0xff6fc0);

    public static Template Footfall { get; } = Stack("Footfall", 0.5f, () => [Smoke(Dust, 6)]);
    public static Template Critical { get; } =
        Stack("Critical", 1, () => [Ring(Palette.Gold, 4.5f), Twinkles(Palette.Gold, 7)]);
    public static Template Eruption { get; } =
        Stack(
            "Eruption",
            1.25f,
            () =>
                [
                    Upwards(Smoke(Dust, 14), 9),
                    Upwards(Fireball(8), 10),
                    Upwards(Pieces("fx/debris", 20), 12),
                    Ring(Color.White),
                    Flash(2.6f),
                ]
        );
    public static Template IceBurst { get; } =
        Stack(
            "IceBurst",
            0.85f,
            () => [Smoke(Color.White, 7), Glow(Frost, 4), Shards(), Ring(Frost), Sparks(Frost, 7)]
        );
    public static Template SonicBoom { get; } =
        Stack(
            "SonicBoom",
            1.3f,
            () => [Glow(Shriek), Ring(Shriek, 5), Ring(Color.White, 3), Pieces("fx/debris", 6), Sparks(Shriek)]
        );
    public static Template Roar { get; } =
        Stack(
            "Roar",
            3,
            () => [Slow(Ring(Ember.Faded(0.45f), 9), 0.6f), Slow(Ring(Color.White.Faded(0.5f), 5), 0.5f), Streaks()]
        );
    public static Template Rebirth { get; } =
        Stack(
            "Rebirth",
            2.6f,
            () =>
                [
                    Smoke(Color.White, 10),
                    Slow(Glow(Plasma, 8), 0.9f),
                    Pieces("fx/scrap", 10),
                    Sparks(Plasma, 26),
                    Slow(Ring(Plasma, 7), 0.7f),
                    Flash(),
                ]
        );
    public static Template Doom { get; } =
        Stack(
            "Doom",
            2.8f,
            () =>
                [
                    Smoke(Soot, 10),
                    Slow(Glow(Ember, 9), 1),
                    Pieces("fx/scrap", 22),
                    Slow(Fireball(22), 0.85f),
                    Slow(Ring(Color.White, 11), 0.8f),
                    Sparks(Ember, 30),
                    Slow(Flash(5), 0.22f),
                ]
        );

    /// <summary>The arc that a blade leaves in the air, facing along its x axis.</summary>
    public static Template Cut { get; } =
        new(
            "Cut",
            cut =>
            {
                // One length drives both the fading and the despawning, so the arc is removed just
                // as it turns invisible. The alpha runs from 2 to 0: at 0.15 seconds it is 2 - 2 *
                // 0.5 = 1, so the arc keeps full strength for the first half and fades in the
                // second. Meanwhile it turns from 50 degrees to -25, quickly at first.
                const float Seconds = 0.3f;
                var arc = cut.Child("Arc");
                var picture = arc.Decal("shots/slash", new(4.4f, 6));
                cut.Add(
                    new Aging(age =>
                        (arc.LocalRotation, picture.Alpha) = (
                            50 - 75 * Ease.OutCubic.At(age / Seconds),
                            2 - 2 * age / Seconds
                        )
                    )
                );
                cut.Add(new Despawner { AfterSeconds = Seconds });
            }
        );

    /// <summary>What flies to the place where a minion is about to appear.</summary>
    public static Template Summons { get; } =
        new(
            "Summons",
            pod =>
                pod.Trails(Frost, 0.6f)
                    .Add(
                        new SpriteRenderer
                        {
                            Sprite = Art.Get("shots/drop-pod"),
                            SortingLayer = SortingLayer.Shots,
                            SortingOrder = 2,
                        }
                    )
        );

    public static ParticleSystem Daze()
    {
        // Takes the look of Twinkles but becomes a steady stream of 10 a second from a flat strip,
        // 2.4 wide and 0.4 high. It stays off until it is played.
        var stars = Twinkles(Palette.Gold, 4);
        (stars.Sprites, stars.Rate, stars.Spin, stars.PlayOnEnable) = ([Art.Get("fx/star")], 10, (-300, 300), false);
        (stars.Radius, stars.Area, stars.Speed, stars.Direction) = (0, new(2.4f, 0.4f), (0.5f, 1.5f), (0, 180));
        return stars;
    }

    /// <summary>Sparks from where a part has been.</summary>
    public static ParticleSystem Wound()
    {
        // The count of 0 leaves out the burst, and the rate of 7 makes it a trickle. PlayOnEnable
        // is left as Sparks has it, unlike in Daze, FlameJet and Spray, which turn it off.
        var sparks = Sparks(Ember, 0);
        (sparks.Rate, sparks.Speed, sparks.Size) = (7, (3, 6), (0.3f, 0.55f));
        return sparks;
    }

    /// <summary>The flames on a wreck.</summary>
    public static ParticleSystem Blaze() => Auras.Flames(4, 22, 1.9f);

    public static ParticleSystem Pall()
    {
        // The negative gravity makes the smoke rise.
        var smoke = Puffs(Soot, 14, 2);
        (smoke.Area, smoke.Lifetime, smoke.Gravity) = (new(3, 1), (1.4f, 2.2f), -3);
        return smoke;
    }

    /// <summary>A jet of fire along its object's x axis, off until it is played.</summary>
    public static ParticleSystem FlameJet()
    {
        // The fire leaves in a cone of 13 degrees to either side of the x axis, and negative
        // gravity bends it upwards. Speed, lifetime and drag decide how far it seems to reach. The
        // range that hurts is set apart from this, by the weapon that plays the jet, so check the
        // two against each other after a change.
        var jet = Fireball(0);
        (jet.Rate, jet.Radius, jet.Speed, jet.Direction, jet.PlayOnEnable) = (110, 0.1f, (12, 17), (-13, 13), false);
        (jet.Size, jet.Lifetime, jet.Drag, jet.Gravity) = ((1.5f, 2.3f), (0.45f, 0.6f), 1.3f, -5);
        // A flame is born at a quarter of its size, is full at 70% of its life and shrinks to a
        // fifth at the end.
        jet.SizeOverLife = Curve.Keys((0, 0.25f), (0.7f, 1), (1, 0.2f));
        return jet;
    }

    /// <summary>A steady spray, off until it is played.</summary>
    public static ParticleSystem Spray(ParticleSystem burst, float rate)
    {
        (burst.Burst, burst.Rate, burst.PlayOnEnable) = (0, rate, false);
        // Returns the system that was passed in, now changed, so pass one that nothing else uses.
        // The burst count it was made with is lost.
        return burst;
    }

    /// <summary>Lines that fly out on all sides.</summary>
    private static ParticleSystem Streaks()
    {
        // With no gravity the sparks keep to straight lines.
        var lines = Sparks(Color.White, 22);
        (lines.Direction, lines.Gravity, lines.Radius) = ((0, 360), 0, 0.6f);
        return lines;
    }

    private static ParticleSystem Shards()
    {
        // Borrows the movement of debris; its picture is replaced on the next line.
        var shards = Pieces("fx/debris", 9);
        (shards.Sprites, shards.Size) = ([Art.Get("fx/ice-shard")], (0.35f, 0.7f));
        return shards;
    }

    /// <summary>
    /// Direction spans 22 degrees to either side of straight up. The slowest particles get 30% of
    /// the speed: 10 gives a range from 3 to 10.
    /// </summary>
    private static ParticleSystem Upwards(ParticleSystem layer, float speed)
    {
        (layer.Direction, layer.Speed) = ((68, 112), (speed * 0.3f, speed));
        return layer;
    }

    /// <summary>
    /// Sets how long the particles live and leaves their speed alone. It can also make a layer
    /// brief, as with the flash of 0.22 seconds in Doom.
    /// </summary>
    private static ParticleSystem Slow(ParticleSystem layer, float seconds)
    {
        layer.Lifetime = seconds;
        return layer;
    }
}

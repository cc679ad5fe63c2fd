/*
 * Builds two templates, dynamite and a mine, each made on first read and then kept. Both go
 * through Prop for a collider, health and settling, and through Charged for the component that
 * explodes, whose feedback brings particles, sound, camera shake and a crater. What differs is
 * passed in: who is hurt, how far, the push and the effect. The mine also has a lit part, which
 * stays hidden until its charge raises the start event.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>Charges that lie in wait. Give one its damage with <c>SetDamage</c>.</summary>
public static class Explosives
{
    private const float BlinkSeconds = 0.9f;

    /// <summary>A hit or the player's touch sets it off. It hurts both sides, and sets off its neighbours.</summary>
    public static Template Dynamite =>
        field ??= new(
            "Dynamite",
            bundle =>
            {
                bundle
                    .Prop(new(1.2f, 1.3f))
                    .Child("Look")
                    .Scaled(1.2f)
                    .Add(new SpriteRenderer { Sprite = Art.Get("props/dynamite"), SortingOrder = 1 });
                bundle
                    .Child("Fuse", new Vector2(0.3f, 1.38f))
                    .With(Auras.Motes("fx/spark", Effects.Ember, 14, 0.45f, 0.1f, 1))
                    .With(new Light { Color = Effects.Ember, Range = 2.5f });
                var charge = bundle.Charged(
                    Layers.Fighters,
                    radius: 3,
                    crater: 1.5f,
                    push: new(5, 7),
                    Kaboom,
                    Sfx.ExplosionLarge
                );
                (charge.currentLevel, charge.charCollection) = (Vars.LevelChosen, Vars.Characters);
                charge.tutorialLayer = bundle.Hint(new(0, 0.7f), 1.3f, "Shoot the dynamite!");
                bundle.Add(
                    new Introduction(
                        bundle,
                        Novelty.Dynamite,
                        "Shoot dynamite while an enemy is close. Keep away from it yourself!"
                    )
                    {
                        Offset = new(0, 3.8f),
                    }
                );
            }
        );

    /// <summary>The enemy's own: it hurts only the player's side, and can be cleared with a shot. It blinks once armed.</summary>
    public static Template Mine =>
        field ??= new(
            "Mine",
            mine =>
            {
                var lit = mine.Child("Lit").Hidden();
                mine.Prop(new(1.1f, 0.6f))
                    .Add(new SpriteRenderer { Sprite = Art.Get("props/land-mine"), SortingOrder = 3 });
                var lamp = lit.Add(new SpriteRenderer { Sprite = Art.Get("props/land-mine-lit"), SortingOrder = 4 });
                var glow = lit.Child("Glow", new Vector2(0, 0.45f))
                    .With(new Light { Color = Palette.Red, Range = 2 })
                    .Decal("fx/glow", new(1.8f))
                    .Tinted(Color.Hex(0xff2a1a));
                // The phase runs from 0 to 1 every 0.9 seconds, and the clamp cuts 1.4 - 3 * phase
                // at both ends: full light up to phase 0.133 (0.12 seconds), a fall to nothing at
                // 0.467 (0.42 seconds), then dark for the rest. At phase 0.3 the alpha is 0.5.
                lit.Add(
                    new Aging(age =>
                        lamp.Alpha = glow.Alpha = Num.Clamp01(1.4f - 3 * Num.Repeat(age / BlinkSeconds, 1))
                    )
                );
                var charge = mine.Charged(
                    LayerMask.Of(Layers.Player),
                    radius: 1.5f,
                    crater: 0.8f,
                    push: new(2.5f, 8),
                    Geyser,
                    AudioGroupConstrant.LandMineExplode
                );
                charge.onStartActiveEvent.Add(() => lit.Active = true);
                // A mine that is enabled again would still show the lamp from its last arming, so
                // each enabling puts it out.
                mine.Add(new Hooks { WhenEnabled = () => lit.Active = false });
            }
        );

    private static Template Kaboom =>
        field ??= Effects.Stack(
            "Kaboom",
            2,
            () =>
                [
                    Smoke(Effects.Soot, 14),
                    Glow(Effects.Ember),
                    Pieces("fx/debris", 16),
                    Fireball(14),
                    Ring(Color.White, 4.4f),
                    Sparks(Effects.Ember, 20),
                    Flash(),
                ]
        );

    /// <summary>A mine throws everything straight up.</summary>
    private static Template Geyser =>
        field ??= Effects.Stack(
            "MineBlast",
            1.15f,
            () =>
                [
                    Upwards(Smoke(Effects.Dust, 14), 14),
                    Upwards(Fireball(9), 15),
                    Upwards(Pieces("fx/debris", 14), 13),
                    Ring(Palette.Red),
                    Flash(),
                ]
        );

    /// <summary>
    /// Turns a layer into a narrow fountain: 90 is straight up, so particles leave within 12
    /// degrees of it. Speeds spread from a fifth of the given value up to all of it, so 15 gives 3
    /// to 15.
    /// </summary>
    private static ParticleSystem Upwards(ParticleSystem layer, float speed)
    {
        (layer.Direction, layer.Speed) = ((78, 102), (speed / 5, speed));
        return layer;
    }

    /// <summary>
    /// The collision mask is the player's layer for both charges, whoever the victims are. The
    /// damage mask adds the props' layer to the victims, without which a blast would not reach
    /// neighbouring charges. The shake grows with the radius: 3 gives 0.39, which lasts 0.49
    /// seconds, and 1.5 gives 0.195. No damage is set here, so it has to be given to the spawned
    /// object.
    /// </summary>
    private static Dynamite Charged(
        this SceneObject prop,
        LayerMask victims,
        float radius,
        float crater,
        Vector2 push,
        Template blast,
        string sound
    ) =>
        prop.Add(
            new Dynamite
            {
                maskCollíion = LayerMask.Of(Layers.Player),
                maskDamage = victims | LayerMask.Of(Layers.Props),
                sizeExplodingCircle = radius,
                DamageCausedKnockbackForce = push,
                autoDestroyAfterExploding = true,
                OnExplodingFeedBack = prop.Blast(blast, sound, radius * 0.13f, new CraterFeedback(crater)),
            }
        );
}

/*
 * Builds the fire special: its card, its shell, the burn it puts on a target and the burning strip
 * it leaves behind. Special hands out BuildShell as the recipe for the shell, and that recipe ties
 * in Blast, Burn and Strip. Strip scatters Blaze over the ground, while Burn puts Burning on
 * whoever was hit. Each template is kept after its first read, so later reads return the same one.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>Hadrik's special: it sets its target on fire, and the ground around it.</summary>
public static class Wildfire
{
    /// <summary>
    /// Shared by the strip and the flames in it: Blaze subtracts 0.85 from it, so its layers run
    /// 3.35 of the strip's 4.2 seconds.
    /// </summary>
    private const float GroundSeconds = 4.2f;

    /// <summary>
    /// The names passed to Value match {time} and {burn} in the text. They sit in a lambda, so Burn
    /// is read when the values are asked for, and the text follows a change to Burn.
    /// </summary>
    public static Special Special =>
        field ??= new(
            Palette.Orange,
            new("FireShell", BuildShell),
            "lights the ground, and burns its target for {time} s at {burn}% damage a tick",
            () => [Special.Value("time", Burn), Special.Value("burn", Burn, "percentDamage")]
        );

    public static EffectBurnHealth Burn =>
        Asset.Shared(static () =>
            new EffectBurnHealth
            {
                duration = new(2.25f, 0.25f),
                timeInterval = new(0.8f),
                percentDamage = new(0.1f, 0.01f),
                fxOnTarget = Burning,
            }
        );

    /// <summary>
    /// The search mask takes in ground and fighters, but the damage filter holds Enemies alone.
    /// Nine effects at -0.12 each take 1.08 off the starting scale of 1.25; keep that product below
    /// the start if you change either number.
    /// </summary>
    public static Template Strip =>
        field ??= new(
            "FireStrip",
            fire =>
                fire.With(new Despawner())
                    .With(Sounds.Loop(AudioGroupConstrant.BurnFire))
                    .With(new Light { Color = Palette.Orange, Range = 6 })
                    .Add(
                        new FireEnvironment
                        {
                            info = new()
                            {
                                duration = GroundSeconds,
                                range = new()
                                {
                                    mask = Layers.Ground | Layers.Fighters,
                                    fx = Blaze,
                                    countFX = 9,
                                    range = 6.3f,
                                    interval = 0.06f,
                                    scaleStart = new(1.25f),
                                    scalePerInterval = -0.12f,
                                },
                            },
                            interval = new(1),
                            factorDamage = new(0.12f),
                            collectionCharacter = Vars.Characters,
                            maskFilterDamage = LayerMask.Of(Layers.Enemies),
                            onActiveFireFeedBacks = fire.Feedback("Ignite", Sounds.Feedback(Sfx.FireIgnite)),
                        }
                    )
        );

    private static Template Blaze =>
        field ??= new(
            "Blaze",
            blaze =>
            {
                var bed = blaze.Child("Bed", new Vector2(0, 0.3f));
                var flames = Auras.Flames(0.6f, 10, 1.15f);
                (flames.SortingLayer, flames.SortingOrder, flames.Burst) = (SortingLayer.Default, -2, 3);
                // The left side runs first, so the layer is already on the bed when both settings
                // are written to it.
                foreach (
                    var layer in new[]
                    {
                        flames,
                        Auras.Flames(0.7f, 7, 0.5f),
                        Auras.Halo(Palette.Orange.Faded(0.3f), 2),
                        Auras.Motes("fx/dot", Effects.Ember, 3, 0.13f, 0.4f, 4),
                    }
                )
                    (bed.Add(layer).PlayOnEnable, layer.Duration) = (false, GroundSeconds - 0.85f);
            }
        );

    private static Template Burning =>
        field ??= Auras.Worn(
            "Burning",
            fit =>
            {
                fit.Child("Flames", new Vector2(0, 1.45f)).Add(Auras.Flames(1.6f, 16, 0.95f));
                // Add returns the particle system, so the negative gravity lifts the smoke alone
                // and leaves the flames as they are.
                fit.Child("Smoke", new Vector2(0, 2.2f)).Add(Puffs(Effects.Soot.Faded(0.8f), 7, 0.9f)).Gravity = -5;
            }
        );

    private static Template Blast =>
        field ??= Effects.Stack(
            "FireBlast",
            1.3f,
            () =>
                [
                    Smoke(Effects.Soot),
                    Glow(Palette.Orange),
                    Fireball(12),
                    Ring(Effects.Ember, 4.5f),
                    Auras.Spray("fx/flame-1", 14, 0.55f),
                    Flash(),
                ]
        );

    /// <summary>
    /// Flies has to come before Streaks, which enlarges the shell and so needs a sprite renderer
    /// that already has its picture. The radius is given here, apart from Blast, so changing the
    /// look does not change the reach.
    /// </summary>
    private static void BuildShell(SceneObject shell) =>
        shell
            .Flies("shots/shell-fire")
            .Streaks(Palette.Orange, Auras.Motes("fx/flame-2", Color.White, 70, 0.7f, 0.12f))
            .Detonates(Blast, AudioGroupConstrant.fire_bullet_impact_special, radius: 1.3f)
            .Casts(Burn)
            .Leaves(Strip);
}

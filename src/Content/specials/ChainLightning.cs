/*
 * Defines the lightning special: its shell, its blast and the chain that spreads from the hit.
 * Special ties the shell to its description, and BuildShell makes the shell burst into Thunder,
 * deal Damage and spawn Chain. Chain then looks for characters, using Damage again, and casts
 * Stun, whose Crackle is worn by the target. Templates are built on first use and kept, so later
 * reads return the same object.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>Zolva's special: lightning strikes its target, and runs on through the neighbours, which it stuns.</summary>
public static class ChainLightning
{
    private static readonly Color Arc = Color.Hex(0x9a5cff);

    /// <summary>
    /// The text takes its numbers from the same Damage and Stun that the shell and the chain use,
    /// so a change there reaches the description as well.
    /// </summary>
    public static Special Special =>
        field ??= new(
            Palette.Violet,
            new("LightningShell", BuildShell),
            "lightning runs from foe to foe for {damage}% damage, and stuns for {time} s",
            () => [Special.Value("damage", Damage), Special.Value("time", Stun)]
        );

    public static FactorDamageConfig Damage =>
        Asset.Shared(static () => new FactorDamageConfig { factorDamage = new(0.95f, 0.05f) });

    public static EffectLock Stun =>
        Asset.Shared(static () => new EffectLock { duration = new(1.1f, 0.1f), fxOnTarget = Crackle });

    /// <summary>
    /// The whole chain lives for 0.8 s. Its two bolts, left and right, start hidden and are handed
    /// to Lightning together with a pool of Shock effects for the characters it hits.
    /// </summary>
    public static Template Chain =>
        field ??= new(
            "ChainLightning",
            chain =>
                chain
                    .With(new Despawner { AfterSeconds = 0.8f })
                    .With(new ProjectileCastEffect { effects = [Stun] })
                    .With(Sounds.OnEnable(Sfx.LightningChain))
                    .Add(
                        new Lightning
                        {
                            splineLightningLeft = GroundBolt(chain),
                            splineLightningRight = GroundBolt(chain),
                            collectionCharacter = Vars.Characters,
                            poolFxOnTarget = chain.Add(new SimpleObjectPooler { SceneObjectToPool = Shock }),
                            damageManualConfig = Damage,
                            rangeSpread = 7.5f,
                        }
                    )
        );

    private static Template Shock =>
        field ??= Effects.Stack(
            "Shock",
            1,
            () => [Glow(Arc), Ring(Palette.Violet), Auras.Spray("fx/bolt", 6, 0.6f), Sparks(Palette.Violet, 14)]
        );

    /// <summary>The shell's own blast: a bolt out of the sky.</summary>
    private static Template Thunder =>
        field ??= Shock.Variant(
            "Thunder",
            thunder =>
            {
                // The points run from high above, through a bend, to the origin of the blast, so
                // the bolt ends at the point of impact.
                var bolt = thunder.Bolt(Arc, new(1.5f, 16), new(-0.8f, 6), default);
                (bolt.Width, bolt.Jitter, bolt.KinkLength) = (0.17f, 0.6f, 0.8f);
                // Stays at full strength until 0.275 s, then fades out by 0.4 s: at 0.35 s the
                // alpha is 0.05 × 8 = 0.4.
                thunder.Add(new Aging(age => bolt.Alpha = Num.Clamp01((0.4f - age) * 8)));
            }
        );

    private static Template Crackle =>
        field ??= Auras.Worn(
            "Crackle",
            fit =>
            {
                // The four points form an arch from one side of the wearer, over the top, to the
                // other.
                fit.Bolt(Arc, new(-1.3f, 0.2f), new(-0.7f, 1.7f), new(0.7f, 1.8f), new(1.3f, 0.2f)).Width = 0.05f;
                fit.Child("Sparks", Vec.Up).Add(Auras.Motes("fx/bolt", Color.White, 7, 0.45f, 1.1f));
            }
        );

    private static LightningBolt GroundBolt(SceneObject chain)
    {
        // Each call makes its own array of four points, so the left and right bolts can take
        // different paths.
        var bolt = chain.Bolt(Arc, new Vector2[4]).Hidden();
        (bolt.Width, bolt.Jitter, bolt.KinkLength) = (0.13f, 0.45f, 0.5f);
        return bolt;
    }

    private static void BuildShell(SceneObject shell)
    {
        shell
            .Flies("shots/shell-lightning")
            .Streaks(Arc, Auras.Motes("fx/bolt", Color.White, 18, 0.45f, 0.4f))
            .Detonates(Thunder, AudioGroupConstrant.greentank_bullet_effect_impact, radius: 1.4f)
            .Deals(Damage)
            .Casts(new SpawnEffectObject { objectTemplate = Chain });
        // Trails from just behind the shell to 2.2 units back.
        var tail = shell.Bolt(Arc, new(-0.2f, 0), new(-2.2f, 0));
        (tail.Width, tail.Jitter) = (0.05f, 0.28f);
        // The tail is a bolt of its own and has to be put out with the last explosion. Shells are
        // pooled, so the hook below lights it again whenever the shell is enabled; without it a
        // reused shell would fly without a tail.
        shell.Require<Bomb>().onLastExplodingEvent.Add(() => tail.Enabled = false);
        shell.Add(new Hooks { WhenEnabled = () => tail.Enabled = true });
    }
}

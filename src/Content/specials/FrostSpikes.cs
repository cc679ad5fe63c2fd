/*
 * Defines the ice special: a shell that freezes what it hits and leaves a row of spikes behind.
 * BuildShell casts Freeze, which dresses the target in IceBlock, and leaves Row, whose hazard
 * places copies of Spike along the ground. A spike waits unseen until the hazard plays its
 * particles, then follows the Rise curve. When the ice block goes, it spawns Shatter in its place.
 */
using static Valdrun.Content.Bursts;

namespace Valdrun.Content;

/// <summary>Tovrik's special: it freezes its target, and a row of spikes runs on along the ground.</summary>
public static class FrostSpikes
{
    private const float StandSeconds = 1.5f;

    /// <summary>
    /// Height of a spike over the time since it was lit: it shoots up past full size to 1.25,
    /// settles at 1 by 0.16 s, stands until 1.38 s and is gone at 1.5 s. The last two keys follow
    /// StandSeconds, so a longer stand needs no other change here.
    /// </summary>
    private static readonly Curve Rise = Curve.Keys(
        (0, 0),
        (0.07f, 1.25f),
        (0.16f, 1),
        (StandSeconds - 0.12f, 1),
        (StandSeconds, 0)
    );

    public static Special Special =>
        field ??= new(
            Palette.Ice,
            new("FrostShell", BuildShell),
            "freezes its target for {time} s, and sends spikes along the ground",
            () => [Special.Value("time", Freeze)]
        );

    /// <summary>
    /// Holds the lock time and the look of the frozen target together. The description reads its
    /// seconds from here too.
    /// </summary>
    public static EffectLock Freeze =>
        Asset.Shared(static () => new EffectLock { duration = new(2.35f, 0.15f), fxOnTarget = IceBlock });

    /// <summary>
    /// The hazard lasts 1.5 + 1.6 = 3.1 s, longer than one spike stands, so spikes lit later in the
    /// row still have time to rise and sink.
    /// </summary>
    public static Template Row =>
        field ??= new(
            "FrostRow",
            frost =>
                frost
                    .With(new Despawner())
                    .Add(
                        new FrostIceEnvironment
                        {
                            info = new()
                            {
                                duration = StandSeconds + 1.6f,
                                range = new()
                                {
                                    mask = Layers.Ground | Layers.Fighters,
                                    fx = Spike,
                                    countFX = 9,
                                    range = 7.2f,
                                    flexiblePivot = true,
                                    pivot = 0.25f,
                                    interval = 0.07f,
                                    scaleStart = new(0.75f),
                                    scalePerInterval = 0.13f,
                                    rotationOffset = -14,
                                },
                            },
                            factorDamage = new(0.2f),
                        }
                    )
        );

    private static Template Spike => field ??= new("FrostSpike", BuildSpike);

    private static Template IceBlock =>
        field ??= Auras.Worn(
            "IceBlock",
            fit =>
            {
                fit.Child("Block").Springs(1.05f, 0.18f).Decal("props/ice-block").SortingLayer = SortingLayer.Shots;
                fit.Child("Frost", Vec.Up).Add(Auras.Motes("fx/snowflake", Color.White, 6, 0.45f, 1.4f));
                fit.Add(Sounds.OnEnable(Sfx.Freeze));
                // The Despawner sits on the parent, not on this fitted child, so the handler is
                // added there. The shards appear one unit above the block's position, level with
                // the frost motes.
                fit.Parent!.Require<Despawner>()
                    .Despawned.Add(block => TankUltis.SpawnSceneObject(Shatter, block.Position + Vec.Up));
            }
        );

    private static Template Shatter =>
        field ??= Effects.Stack("Shatter", 1, () => [Auras.Spray("fx/ice-shard", 12, 0.35f), Twinkles(Palette.Ice, 8)]);

    private static Template Blast =>
        field ??= Effects.Stack(
            "FrostBlast",
            1.25f,
            () =>
                [
                    Smoke(Color.Hex(0xdff4ff), 8),
                    Glow(Palette.Ice.Faded(0.4f)),
                    Ring(Color.White, 4.5f),
                    Auras.Spray("fx/ice-shard", 14, 0.35f),
                    Auras.Spray("fx/snowflake", 12, 0.6f),
                ]
        );

    private static void BuildShell(SceneObject shell) =>
        shell
            .Flies("shots/shell-frost")
            .Streaks(Color.Hex(0x2fa8ff), Auras.Motes("fx/snowflake", Color.White, 32, 0.6f, 0.35f))
            .Detonates(Blast, AudioGroupConstrant.ice_bullet_impact_special, radius: 1.6f)
            .Casts(Freeze)
            .Leaves(Row);

    private static void BuildSpike(SceneObject spike)
    {
        // The crystal is a child so that scaling it leaves the snow particles on the spike itself
        // at their own size.
        var crystal = spike.Child("Crystal", new Vector2(0, -0.12f));
        crystal.Add(new SpriteRenderer { Sprite = Art.Get("props/ice-spike"), SortingOrder = -2 });
        var snow = spike.Add(Auras.Spray("fx/dot", 6, 0.2f, Color.White, Palette.Ice));
        // Playing is the signal that lights the spike; if the particles started on enable, the
        // spike would rise at once instead of waiting for its turn.
        snow.PlayOnEnable = false;
        // Age at which this spike was lit, or null while it waits. Each run of BuildSpike has its
        // own, shared by the two closures below.
        float? litAt = null;
        // The hazard lights a spike by playing its particles.
        spike.Add(new Hooks { WhenDisabled = () => litAt = null });
        spike.Add(
            new Aging(age =>
            {
                // Passes once per use, so the sound plays once and the start time stays fixed even
                // after the particles stop.
                if (litAt is null && snow.IsPlaying)
                {
                    litAt = age;
                    Sounds.Play(Sfx.FrostSpike);
                }
                var height = litAt is { } lit ? Rise.Evaluate(age - lit) : 0;
                // The width grows twice as fast as the height and stops at 1: height 0.3 gives
                // width 0.6, and the overshoot to 1.25 stretches the spike upwards only. An unlit
                // spike has scale zero and cannot be seen.
                crystal.LocalScale = new(MathF.Min(1, height * 2), height);
            })
        );
    }
}

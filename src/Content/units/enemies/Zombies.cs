/*
 * Makes three undead templates from one recipe that differs in rig, size, pace, attack timing and
 * voice. The recipe arms each unit with its own Claws, lets AIShootOnSight look for the target and
 * Shamble move the legs. Shamble stands still while those eyes see a target or the claws are busy,
 * so sight range also decides where the unit stops.
 */
namespace Valdrun.Content;

/// <summary>The undead, who climb out of the ground, walk up to the player and strike.</summary>
public static class Zombies
{
    /// <summary>
    /// Used twice: the body stays this long after death, and the burst of dirt is timed back from
    /// it.
    /// </summary>
    private const float LyingSeconds = 1.7f;

    // csharpier-ignore-start
    public static Template Walker { get; } = Zombie("ZombieWalker", () => Rigs.ZombieWalker, new(1, 2),      speed: 0.85f, blow: 0.36f, rest: 1.6f, Sfx.ZombieGroan);
    public static Template Runner { get; } = Zombie("ZombieRunner", () => Rigs.ZombieRunner, new(1, 1.8f),   speed: 1.9f,  blow: 0.22f, rest: 1.1f, Sfx.ZombieGroan);
    public static Template Brute { get; }  = Zombie("ZombieBrute",  () => Rigs.ZombieBrute,  new(1.7f, 2.3f), speed: 0.6f, blow: 0.6f,  rest: 2.4f, Sfx.BruteGroan);
    // csharpier-ignore-end

    /// <param name="blow">Seconds into its attack clip at which the blow lands.</param>
    /// <param name="rest">Seconds from one attack to the next.</param>
    private static Template Zombie(
        string name,
        Func<Rig> rig,
        Vector2 size,
        float speed,
        float blow,
        float rest,
        string groan
    ) =>
        new(
            name,
            unit =>
            {
                unit.Fighter(rig(), size, health: 20)
                    .Drives(speed, mostLean: 12)
                    .Armed(Claws(blow, rest), damage: 5)
                    .ShowsHealth(size.X, 0.6f);
                // Range is measured from the unit's centre, so half its width is added: 1.25 for
                // the walker, 1.6 for the brute.
                unit.Add(new AIShootOnSight { ShootDistance = size.X / 2 + 0.75f, RaycastOriginOffset = new(0, 0.9f) });
                unit.Add(new Shamble(groan));
                var health = unit.Require<Health>();
                health.DelayBeforeDestruction = LyingSeconds;
                // The dirt bursts at 1.7 - 0.15 = 1.55 seconds, just before the body goes, and so
                // covers its disappearance.
                health.DeathFeedbacks = unit.Feedback(
                    "Death",
                    new SpawnFeedback(Effects.ZombieSplat) { Offset = new(0, size.Y / 2) },
                    Sounds.Feedback(Sfx.ZombieDie),
                    new CallFeedback(_ => TankUltis.SpawnSceneObject(Effects.DirtBurst, unit.Position))
                    {
                        Delay = LyingSeconds - 0.15f,
                    }
                );
            }
        );

    private static Template Claws(float blow, float rest) =>
        new(
            "Claws",
            claws =>
            {
                // The same blow time goes to the weapon's damage and to Land below. Change one
                // alone and the bite is heard apart from the hurt.
                var weapon = claws.Add(new OruMeleeWeapon { delayDamage = blow, TimeBetweenUses = rest });
                weapon.WeaponUsedFeedback = claws.Feedback(
                    "Swing",
                    new AnimationFeedback("attack"),
                    new CallFeedback(Land) { Delay = blow }
                );

                void Land(Vector2 at)
                {
                    // Land runs after a delay, and without an owner there is no facing to place
                    // the effect by.
                    if (weapon.Owner is not { } zombie)
                        return;
                    TankUltis.SpawnSceneObject(Effects.ZombieBlow, at + new Vector2(zombie.FacingSign * 1.2f, 1));
                    Sounds.Play(Sfx.ZombieBite);
                }
            }
        );
}

/*
 * Builds the shells that enemy weapons hold, each as a Template whose builder chains Flies, often
 * Trails, then Explodes, and last its traits. Marked and OneOfBurst change the Bomb and Projectile
 * that the earlier calls add, so they have to follow them. DropPod skips Explodes and leaves its
 * landing to a CharacterDivideBullet.
 */
using static AudioGroupConstrant;

namespace Valdrun.Content;

public static partial class Shells
{
    private static readonly Color Tracer = Color.Hex(0xffb43c);

    /// <summary>One round of a burst.</summary>
    public static Template Bullet { get; } =
        new(
            "Bullet",
            shot =>
                shot.Flies("shots/bullet", straightSpeed: 15)
                    .Trails(Tracer, 0.2f)
                    .Explodes(0.4f, crater: 0, Sfx.MetalHit, Sfx.ExplosionSmall, Effects.SmallBlast, Effects.DirtBurst)
                    .OneOfBurst(3)
                    // Fighters strafe through the supply planes' lane, and would leave the player none to shoot.
                    .Require<ShellCasing>()
                    .SparesProps = true
        );

    /// <summary>One of three that are lobbed in a row.</summary>
    public static Template Grenade { get; } =
        new(
            "Grenade",
            shot =>
                shot.Flies<Grenade>("shots/grenade")
                    .Trails(Color.Hex(0xb6e04a), 0.3f)
                    .Explodes(0.9f, crater: 0, Sfx.ExplosionSmall, Effects.SmallBlast)
                    .OneOfBurst(2)
        );

    /// <summary>
    /// Flies gets no speed, so it is lobbed under gravity. It is no part of a burst, and keeps the
    /// full push from Explodes.
    /// </summary>
    public static Template Pellet { get; } =
        new(
            "Pellet",
            shot =>
                shot.Flies("shots/shell-fragment")
                    .Trails(Color.Hex(0xff5a48), 0.25f)
                    .Explodes(
                        0.7f,
                        crater: 0,
                        Sfx.ExplosionSmall,
                        Sfx.ExplosionSmall,
                        Effects.SmallBlast,
                        Effects.DirtBurst
                    )
        );

    /// <summary>
    /// Its speed turns gravity off, so it flies straight. SonicHorn fires three to a magazine, and
    /// 3 × 1/3 makes one shell's damage.
    /// </summary>
    public static Template SonicRing { get; } =
        new(
            "SonicRing",
            shot =>
                shot.Flies("shots/sonic-ring", straightSpeed: 8)
                    .Explodes(0.8f, crater: 0, helicopter_bug_sonic_impact, Effects.SonicBurst)
                    .OneOfBurst(3)
                    .Scaled(1.8f)
        );

    /// <summary>
    /// With two sounds and no blast, this takes the longer Explodes, which fills in HitBlast and
    /// GroundBlast.
    /// </summary>
    public static Template AirBomb { get; } =
        new(
            "AirBomb",
            shot =>
                shot.Flies("shots/bomb").Explodes(1.3f, 0.95f, helicopter_red_impact, helicopter_red_impact).Marked()
        );

    /// <summary>
    /// Half the gravity that Flies gave it makes a fall from rest last about 1.4 times as long,
    /// which leaves more time to see the mark. Require returns the Body and not the shell, so this
    /// setting ends the chain.
    /// </summary>
    public static Template HeavyBomb { get; } =
        new(
            "HeavyBomb",
            shot =>
                shot.Flies("shots/bomb-heavy")
                    .Explodes(2.1f, 1.4f, helicopter_shark_bomb_impact, Effects.BigBlast)
                    .Marked(1.5f)
                    .Require<Body>()
                    .GravityScale = 0.5f
        );

    /// <summary>Holds a unit, which climbs out where it lands.</summary>
    public static Template DropPod { get; } =
        new(
            "DropPod",
            pod =>
            {
                // Without Explodes there is no Bomb here, so traits that need one, such as Marked,
                // don't fit the pod.
                pod.Flies("shots/drop-pod").Trails(Color.Hex(0xc9b8ff), 0.5f);
                pod.Add(
                    new CharacterDivideBullet
                    {
                        characterToSpawn = GroundEnemies.MiniTank,
                        collectionChars = Vars.Characters,
                        maskGround = LayerMask.Of(Layers.Platforms),
                        poolFxSpawn = pod.Add(
                            new OruSimplePooler
                            {
                                SceneObjectToPool = Effects.PodOpening,
                                usePoolPackage = true,
                                MutualizeWaitingPools = true,
                            }
                        ),
                        onSpawnFeedBacks = pod.Feedback(
                            "Landing",
                            Sounds.Feedback(EnemySummon),
                            Sounds.Feedback(Sfx.Land)
                        ),
                    }
                );
            }
        );

    /// <summary>For what falls straight down: the ground under it is marked until it bursts.</summary>
    public static SceneObject Marked(this SceneObject bomb, float spread = 1)
    {
        var mark = bomb.Child("Mark").Add(new GroundMark { Spread = spread });
        // A burst shell lingers for TrailSeconds while its trail fades, and the mark must not
        // outlast the danger.
        bomb.Require<Bomb>().onLastExplodingEvent.Add(() => mark.Enabled = false);
        // Shells come from a pool, so a reused one would fly unmarked after its first burst if
        // this didn't turn the mark on again.
        bomb.Add(new Hooks { WhenEnabled = () => mark.Enabled = true });
        return bomb;
    }

    /// <summary>So many of them together hurt as much as one shell, and hardly push.</summary>
    private static SceneObject OneOfBurst(this SceneObject shot, int rounds)
    {
        // For 3 rounds each deals 1/3. The 1f keeps this from being an integer division, which
        // would give 0.
        shot.Require<Projectile>().DamageFactor = new(1f / rounds);
        // Replaces the (2.2, 3) from Explodes, so it has to run after it.
        shot.Require<Bomb>().DamageCausedKnockbackForce = new(1.2f, 1);
        return shot;
    }
}

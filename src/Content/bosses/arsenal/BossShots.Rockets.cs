/*
 * Defines two rockets that steer themselves. Both begin with Steers, which gives them picture,
 * trail, blast, homing and a warning mark, and returns the missile so that the template can adjust
 * its aim. Seeker homes from the start and looks for its target again at close range; SwarmRocket
 * has automatic aim turned off and is given a fixed point after a short climb.
 */
using static AudioGroupConstrant;

namespace Valdrun.Content;

public static partial class BossShots
{
    /// <summary>Slow enough to be shot down. It takes a second look at its target when it comes near.</summary>
    public static Template Seeker { get; } =
        new(
            "Seeker",
            rocket =>
            {
                var missile = rocket.Steers(
                    "shots/rocket-homing",
                    1.6f,
                    speed: 5.5f,
                    turnRate: 110,
                    boss_trex_rocket_impact,
                    Effects.HitBlast
                );
                rocket
                    .Deals(0.8f)
                    .CanBeShotDown()
                    .Add(
                        new AIDetectTargetRadius
                        {
                            characterCollection = Vars.Characters,
                            objectType = ObjectType.Projectile,
                            radiusDetect = 9,
                            onFindTargetEvent = { _ => missile.forceFoundTarget(), _ => Sounds.Play(Sfx.MineBeep) },
                        }
                    );
            }
        );

    /// <summary>Climbs, picks a spot near the player and dives on it.</summary>
    public static Template SwarmRocket { get; } =
        new(
            "SwarmRocket",
            rocket =>
            {
                const float ClimbSeconds = 0.3f;
                const float Scatter = 3.5f;
                var missile = rocket.Steers(
                    "shots/rocket",
                    1.25f,
                    speed: 12,
                    turnRate: 260,
                    boss_orangetank_small_rocket_impact,
                    Effects.SmallBlast
                );
                // Without this the rocket would choose a target by itself and not climb first.
                // Dive is scheduled in WhenEnabled, so a rocket that is enabled again gets a new
                // dive.
                missile.autoTarget = false;
                rocket.Deals(0.3f).Add(new Hooks { WhenEnabled = () => missile.CallAfter(ClimbSeconds, Dive) });

                void Dive()
                {
                    // The rocket may have ended during the 0.3 seconds of climbing, or there may
                    // be no player; then no point is set. The spot is up to 3.5 to either side, so
                    // a player at x = 10 draws rockets to between 6.5 and 13.5.
                    if (Vars.Characters.MainCharacter() is { } tank && missile.IsRunning)
                        missile.SetTargetPoint(
                            DangerZone.Surface(tank.Position.X + Rng.Rules.Range(-Scatter, Scatter), tank.Position.Y)
                        );
                }
            }
        );

    private static HomeMissile Steers(
        this SceneObject rocket,
        string picture,
        float size,
        float speed,
        float turnRate,
        string sound,
        Template blast
    )
    {
        // Trail, blast and mark grow with the size: 1.6 gives 0.56, 1.04 and 0.88.
        rocket
            .Flies(picture)
            .Enlarged(size)
            .Trails(Effects.Ember, 0.35f * size)
            .Explodes(0.65f * size, crater: 0, sound, blast);
        var missile = rocket.Homes(speed, turnRate).Require<HomeMissile>();
        // The mark asks for its place through this function and gets null while the missile has no
        // lock. Follows is on because the target of a homing rocket can move.
        rocket.Add(new Omen(0.55f * size, () => missile.targetLock ? missile.targetPoint : null) { Follows = true });
        return missile;
    }
}

/*
 * Sets up a boss that fights its first round as a tank and its second as a mech. Build loads both
 * rigs, registers the weapons of both under string keys, and hands Fights the steps made by the
 * local functions, which name their weapon by key. The change between the rounds swaps the figure
 * and the body size, and after it the steps use just the weapons hung for the mech. Rack and Sword
 * build the weapons that need more than one line or serve both forms.
 */
using static AudioGroupConstrant;
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>
/// Sabrex, the orange tank, with a heavy cannon and rocket racks. At half health it stands up as a mech that slashes,
/// fires swarms and charges a sonic wave, which a hit on its chest cuts off.
/// </summary>
public static class OrangeTank
{
    private const float BladeReach = 5;
    private const float WaveReach = 9;

    public static Template Unit { get; } = new("Sabrex", Build);

    private static void Build(SceneObject unit)
    {
        var boss = Boss.Build(unit, Rigs.BossOrange, new(5.4f, 3), Sfx.HeavyEngineLoop);
        // Both rigs are there from the start, so the mech's weapons can be hung on its bones
        // before TakeForm switches to it.
        var (tank, mech) = (boss.Figure, boss.AddForm(Rigs.BossOrangeMech));
        boss.Carries(
            "cannon",
            tank.Bone("muzzle"),
            gun => gun.Holds(BossShots.HeavyShell).Fires(Sfx.EnemyGunHeavy, 0.15f),
            tank.Bone("gun")
        );
        boss.Carries("rockets", tank.Bone("rockets"), Rack);
        boss.Carries("swarm", mech.Bone("rockets"), Rack);
        boss.Carries(
            "sonic",
            mech.Bone("emitter").Child("Horn"),
            horn => horn.Launches(BossShots.SonicWave, boss_orangetank_supersonic_fire, 0.2f)
        );
        boss.Carries("slash", unit.Model().Child("Sweep", new Vector2(0, 1.2f)), Sword);
        var (health, rebirth) = (unit.Require<Health>(), unit.Blast(BossEffects.Rebirth, Sfx.ExplosionLarge, 0.5f));

        // In the change, invulnerability goes on first and off last, so a step in between that
        // failed or did not end would leave the boss beyond harm. The blast goes off as soon as
        // the form is swapped, and 3 up, which is half the mech's height of 6.
        boss.Fights(
            "It is more than it seems...",
            entrance: InOrder(boss.Act("cannon-windup"), boss.Bellow(Sfx.Roar, BossEffects.Fire), boss.Act("cannon")),
            first:
            [
                Cannon(1),
                boss.Rest(1.2f, 1.7f),
                Rockets("rockets", 5),
                boss.Rest(1.6f, 2.1f),
                Cannon(3),
                boss.Rest(1.4f, 1.9f),
                OneOf(boss.KeepAway(15, 3), boss.KeepAway(20, 3)),
            ],
            change: InOrder(
                Do(() => health.Invulnerable = true),
                Sounds.Task(boss_orangetank_transform),
                boss.Act("transform"),
                Do(() => boss.TakeForm(mech, new(2.8f, 6))),
                Do(() => rebirth.Play(unit.Position + Vec.Up * 3)),
                Delay(0.05f),
                Together(boss.Act("transform"), InOrder(Delay(0.9f), boss.Bellow(Sfx.Roar, BossEffects.Plasma))),
                Do(() => health.Invulnerable = false)
            ),
            second:
            [
                Slash(),
                boss.KeepAway(15, 4.5f),
                Rockets("swarm", 9),
                boss.Rest(1.3f, 1.8f),
                Sonic(),
                boss.Rest(1.2f, 1.7f),
            ]
        );

        BehaviourNode Cannon(int count) =>
            boss.Attack(
                "cannon",
                boss.Raise(38),
                boss.WindUp("cannon"),
                boss.Pose("cannon"),
                boss.Lob(count, 38, spacing: 6, pace: 0.55f)
            );

        // Serves both forms. The key picks the tank's rack or the mech's, but the pose is
        // "rockets" for both, so both rigs need one of that name.
        BehaviourNode Rockets(string rack, int count) =>
            boss.Attack(
                rack,
                boss.WindUp("rockets"),
                boss.Pose("rockets"),
                boss.Launch(count, 72, spread: 26, pace: 0.12f),
                Delay(0.3f)
            );

        // It closes in to 6.5, which is beyond the blade's 5 but inside the wave's 9, so the
        // warning runs to the reach of the wave. Trigger comes 0.1 seconds into the last swing.
        BehaviourNode Slash() =>
            boss.Attack(
                "slash",
                boss.CloseIn(BladeReach + 1.5f, 5),
                boss.Threaten(1, WaveReach),
                boss.WindUp("slash"),
                boss.Act("slash"),
                boss.Act("slash-windup"),
                Together(boss.Act("slash"), InOrder(Delay(0.1f), boss.Trigger()))
            );

        BehaviourNode Sonic() =>
            boss.Attack(
                "sonic",
                boss.Bares(mech.Bone("emitter"), radius: 0.6f),
                Sounds.Task(boss_orangetank_supersonic_charge),
                boss.Snipe(4, pace: 0.16f, warning: InOrder(boss.WindUp("sonic"), Delay(0.5f), boss.Pose("sonic"))),
                Delay(0.6f)
            );
    }

    private static void Rack(SceneObject rack) =>
        rack.Launches(BossShots.SwarmRocket, boss_orangetank_small_rocket_fire);

    /// <summary>A combo of two strokes: the blade itself, and then a wave that runs on beyond it.</summary>
    private static void Sword(SceneObject sword)
    {
        sword.Sweeps(0, BladeReach, seconds: 0.2f, share: 1.1f, push: new(5, 5), Stroke()).OnCue();
        // WaveReach - 1 is 8, the length of the stretch from 1 to 9 that Slash threatens. Both
        // follow if WaveReach changes.
        sword
            .Holds(BossShots.Crescent(WaveReach - 1))
            .Add(new OruProjectileWeapon { WeaponUsedFeedback = sword.Feedback("Wave", Stroke()) });
        sword.Add(new OruComboWeapon());

        // Makes new items on each call, so the sweep and the wave don't share them.
        FeedbackItem[] Stroke() =>
            [new CallFeedback(_ => ShowCut()), Sounds.Feedback(boss_orangetank_slash), Feedbacks.Shake(0.25f)];

        void ShowCut()
        {
            // The sword's x scale tells which way it faces. At -1 the arc appears 3 to the left
            // and is mirrored. The scale is set for both sides, since a pooled arc may still carry
            // that of its last use. If the pool gives no arc, the assignment is skipped.
            var side = Num.Sign(sword.Scale.X);
            Pools
                .For(BossEffects.Cut)
                .Spawn(BossEffects.Cut, sword.Position + new Vector2(3 * side, 1.6f))
                ?.LocalScale = new(side, 1);
        }
    }
}

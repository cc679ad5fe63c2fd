/*
 * Sets up a walking boss with a fireball mouth, a rocket pod and a flame jet. Build registers the
 * weapons by key, adds the parts that can be shot off, and hands Fights two rounds of steps made
 * by the local functions. The rocket pod links body and behaviour: its health is read while the
 * fight runs, and once it is gone the rocket steps throw a fireball instead.
 */
using static AudioGroupConstrant;
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>
/// Scorchjaw, the mechanical tyrannosaur. It spits fireballs, sends homing rockets and stomps up to breathe fire.
/// Its plates can be shot off, and without its pod it has no rockets. Enraged, its roar brings icicles down.
/// </summary>
public static class Tyrannosaur
{
    private const float FlameReach = 9.5f;

    public static Template Unit { get; } = new("Scorchjaw", Build);

    private static void Build(SceneObject unit)
    {
        var boss = Boss.Build(unit, Rigs.BossRex, new(3, 3.9f), engineSound: null);
        var figure = boss.Figure;
        boss.DeathCry = boss_trex_die;
        // This is the look of the fire and follows the flame bone. The area that hurts is swept
        // from the model, further down, and plays the jet through Streaming.
        var jet = figure.Bone("flame").Child("Jet").Turned(-20).Add(BossEffects.FlameJet());
        boss.Carries(
            "fireball",
            figure.Bone("muzzle"),
            mouth => mouth.Holds(BossShots.Fireball).Fires(boss_trex_fireball_fire, 0.08f)
        );
        boss.Carries("rockets", figure.Bone("rockets"), pod => pod.Launches(BossShots.Seeker, boss_trex_rocket_fire));
        boss.Carries(
            "flame",
            unit.Model(),
            flame =>
                flame
                    .Sweeps(
                        4,
                        FlameReach,
                        seconds: 1.5f,
                        share: 0.28f,
                        push: new(1, 0),
                        jet.Streaming(),
                        Sounds.Feedback(boss_trex_flamethrower)
                    )
                    .OnCue()
        );
        boss.Limb(figure.Bone("head"), radius: 0.95f, offset: new(1.3f, 0.1f));
        boss.Breakable("plate-chest", radius: 0.6f, strength: 0.07f);
        boss.Breakable("plate-head", radius: 0.5f, strength: 0.07f);
        // Kept in a variable because Rockets reads its health later on; the two plates above are
        // not needed again here.
        var pod = boss.Breakable("rocket-pod", radius: 0.9f, strength: 0.07f);
        boss.Hints(pod);

        boss.Fights(
            "Shoot its rockets down!",
            entrance: Roar(),
            first:
            [
                Fireballs(2),
                boss.Rest(1.6f, 2.2f),
                Rockets(2),
                boss.Rest(2.4f, 3),
                Flame(2.6f),
                boss.KeepAway(18, 3),
            ],
            change: InOrder(
                Do(() => boss.Shed("plate-back")),
                Delay(0.25f),
                Do(() => boss.Shed("plate-leg")),
                Do(boss.Enrage),
                Roar()
            ),
            second:
            [
                boss.KeepAway(18, 3.6f),
                boss.Deed("roar", Together(Roar(), InOrder(Delay(0.4f), boss.BringsDown(BossShots.Icicle, 5)))),
                boss.Rest(1, 1.5f),
                Rockets(3),
                boss.Rest(2, 2.5f),
                Flame(3.6f),
                boss.KeepAway(18, 3.6f),
                Fireballs(3),
                boss.Rest(1.5f, 2),
            ]
        );

        // The bellow starts 0.3 seconds into the movement. In the second round the icicles are
        // held back 0.4 seconds, so they start 0.1 seconds after it.
        BehaviourNode Roar() =>
            Together(boss.Act("roar"), InOrder(Delay(0.3f), boss.Bellow(Sfx.Roar, BossEffects.Fire)));

        // For two fireballs the offset is minus half the spacing of 5.5, which puts them 2.75 to
        // either side of the aim.
        BehaviourNode Fireballs(int count) =>
            boss.Attack(
                "fireball",
                boss.WindUp("fireball"),
                boss.Pose("fireball"),
                boss.Lob(count, 42, spacing: 5.5f, offset: count == 2 ? -2.75f : 0, pace: 0.55f)
            );

        // The pod is checked when the step runs, not when the tree is built. With the pod gone, Is
        // fails and FirstOf takes the fireball, so the turn is not empty. One rocket is kept for
        // after the pose: a count of 3 goes out as two and then one. The count must be at least 1,
        // or Launch would get a negative number.
        BehaviourNode Rockets(int count) =>
            FirstOf(
                InOrder(
                    Is(() => pod.currentHealth > 0),
                    boss.Attack(
                        "rockets",
                        boss.WindUp("rockets"),
                        boss.Launch(count - 1, 62, spread: 12, pace: 0.7f),
                        boss.Pose("rockets"),
                        boss.Launch(1, 62, spread: 12, pace: 1)
                    )
                ),
                Fireballs(1)
            );

        // The warning covers 4 to 9.5, the same stretch as the sweep registered under "flame". If
        // the 4 changes in one place, it must change in the other.
        BehaviourNode Flame(float speed) =>
            boss.Attack(
                "flame",
                boss.CloseIn(FlameReach, speed),
                boss.Threaten(4, FlameReach),
                boss.WindUp("flame"),
                boss.Act("flame")
            );
    }
}

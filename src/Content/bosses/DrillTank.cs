/*
 * Sets up a boss tank that alternates burrowing bombs with a drill charge. Build makes the body,
 * registers the mortar and the drill by key, and passes Fights the steps that the local functions
 * make. The static counter BossShots.BurrowersOut ties the parts together: the mortar's controller
 * is given it, the lamp follows it, and AwaitBombs holds the charge back until it is down to zero.
 * That wait also ends after 4.5 seconds, so a stuck count can't stall the fight.
 */
using static AudioGroupConstrant;
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>
/// Molgar, the drill tank. Its bombs burrow and come up under the player, and it charges drill first and then stalls.
/// Enraged, its charge shakes boulders down. The glass core on its back is its weak point.
/// </summary>
public static class DrillTank
{
    private const float DrillReach = 4;

    public static Template Unit { get; } = new("Molgar", Build);

    private static void Build(SceneObject unit)
    {
        var boss = Boss.Build(unit, Rigs.BossDrill, new(5.4f, 2.6f), Sfx.HeavyEngineLoop);
        var figure = boss.Figure;
        // Spray turns off the burst and the automatic start, so sparks and earth stay still until
        // the drill's sweep plays them through Streaming.
        var sparks = figure.Bone("drill-tip").Add(BossEffects.Spray(Bursts.Sparks(Effects.Ember), 70));
        var earth = unit.Model()
            .Child("Plough", new Vector2(3, 0.2f))
            .Add(BossEffects.Spray(Bursts.Pieces("fx/debris", 0), 40));
        boss.Carries(
            "mortar",
            figure.Bone("muzzle"),
            gun =>
                gun.Holds(BossShots.Burrower)
                    .Fires(bosskhoanban, 0.1f)
                    .Add(new WeaponController { dirtyTurn = BossShots.BurrowersOut }),
            figure.Bone("gun")
        );
        boss.Carries(
            "drill",
            unit.Model(),
            drill =>
                drill.Sweeps(
                    0,
                    DrillReach,
                    seconds: 6,
                    share: 0.45f,
                    push: new(6, 4),
                    sparks.Streaming(),
                    earth.Streaming(),
                    Sounds.Feedback(Sfx.DrillLoop)
                )
        );

        // A red lamp on the mortar burns for as long as any of its bombs is out.
        var lamp = figure.Bone("launcher").Child("Lamp", new Vector2(0, 0.6f)).Add(Auras.Halo(Palette.Red, 3));
        unit.Add(new EnableComponentByIntVariable { components = [lamp], refObject = BossShots.BurrowersOut });
        // The counter is static and outlives this tank. Without the reset, a count left from an
        // earlier fight would keep the lamp lit and hold up the first charge.
        unit.Add(new Hooks { WhenEnabled = () => BossShots.BurrowersOut.Value = 0 });
        boss.Hints(boss.Breakable("weak-point", radius: 0.55f, strength: 0.2f, () => figure.Conceal("weak-glow")));

        boss.Fights(
            "Aim for the glowing core!",
            entrance: Rev(),
            first: [Bombs(1), boss.Rest(2, 2.6f), Bombs(2), AwaitBombs(), Ram(6, Delay(0)), boss.KeepAway(17, 3.5f)],
            change: InOrder(Do(() => boss.Shed("helmet")), Do(boss.Enrage), Rev()),
            second:
            [
                boss.KeepAway(17, 4.5f),
                Bombs(3),
                AwaitBombs(),
                Ram(8, boss.BringsDown(BossShots.Boulder, 3)),
                boss.KeepAway(17, 4.5f),
                Bombs(2),
                boss.Rest(1.5f, 2),
            ]
        );

        // It would charge into its own bombs, and the player would have two things to flee at once.
        BehaviourNode AwaitBombs() => Race(Until(Is(() => BossShots.BurrowersOut.Value <= 0)), boss.Rest(4.5f, 4.5f));

        BehaviourNode Rev() =>
            InOrder(boss.Act("drill-windup"), boss.Bellow(Sfx.Roar, Effects.Ember), boss.Act("drill"));

        // The landing point is drawn back by BurrowLength, because the bombs travel on under the
        // ground after they land. The barrel and the throw share the angle of 56.
        BehaviourNode Bombs(int count) =>
            boss.Attack(
                "mortar",
                boss.Raise(56),
                boss.WindUp("bomb"),
                boss.Pose("bomb"),
                boss.Lob(
                    count,
                    56,
                    spacing: 5.5f,
                    offset: -BossShots.BurrowLength + (count == 2 ? 2.75f : 0),
                    pace: 0.5f
                )
            );

        // Trigger is the last step of the warning, so the drill starts only when the wind-up is
        // over. The blast is made once, while the tree is built, and played again at each charge.
        // The stall runs beside the aftermath: in the first round Delay(0) adds nothing to it, in
        // the second three boulders come down meanwhile.
        BehaviourNode Ram(float speed, BehaviourNode aftermath) =>
            InOrder(
                boss.Attack(
                    "drill",
                    boss.Charge(
                        DrillReach,
                        speed,
                        warning: InOrder(Sounds.Task(boss_khoan_ground), boss.WindUp("drill"), boss.Trigger())
                    ),
                    Do(unit.Blast(Effects.DirtBurst, Sfx.GroundCrumble, 0.35f).Play),
                    boss.Pose("drill"),
                    Delay(0.6f)
                ),
                Together(aftermath, boss.Reel())
            );
    }
}

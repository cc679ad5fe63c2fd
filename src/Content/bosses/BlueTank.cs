/*
 * Sets up a boss tank and the behaviour tree for its fight. Build makes the body, registers the
 * weapons under string keys, and then hands Fights an entrance, a first round of steps, a change
 * and a second round. The local functions make the nodes for those rounds, and an attack finds its
 * weapon by key, so the keys in both places must match. Split and Hail try Gore before they shoot,
 * which turns the shot into a close blow when the player is near.
 */
using static AudioGroupConstrant;
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>
/// Jarl Tusk, the blue tank. Its shells split in the air, it walks a hail of small ones across the field, and it gores
/// whoever comes near. Enraged, its shells split in five and it calls its crew.
/// </summary>
public static class BlueTank
{
    /// <summary>
    /// Used for the test that starts the blow, for the warning and for the test before it lands, so
    /// the three stay in step.
    /// </summary>
    private const float TuskReach = 5;

    public static Template Unit { get; } = new("Jarl Tusk", Build);

    private static void Build(SceneObject unit)
    {
        var boss = Boss.Build(unit, Rigs.BossBlue, new(5.4f, 2), Sfx.HeavyEngineLoop);
        var figure = boss.Figure;
        Gun("split", BossShots.Splitting(3));
        Gun("wide-split", BossShots.Splitting(5));
        Gun("hail", BossShots.Fragment);
        boss.Carries("tusks", unit.Model().Child("Tusks", new Vector2(3.6f, 1)), tusks => tusks.Strikes(Sfx.MetalHit));
        boss.Limb(figure.Bone("turret"), radius: 1.15f, offset: new(0, 1.15f));
        boss.Hints(boss.Breakable("shield3", radius: 0.5f, strength: 0.1f));

        boss.Fights(
            "Its shells split: get well clear!",
            entrance: Bluster(),
            first:
            [
                Split("split", 1),
                boss.Rest(1.8f, 2.4f),
                Split("split", 2),
                boss.Rest(2.2f, 2.8f),
                Hail(4),
                boss.Rest(1.6f, 2),
                Shift(),
            ],
            change: InOrder(
                Do(() => boss.Shed("helmet")),
                Do(() => figure.Conceal("horn-far")),
                Do(boss.Enrage),
                Bluster()
            ),
            second:
            [
                boss.Deed(
                    "summon",
                    boss.WindUp("split"),
                    boss.Pose("split"),
                    boss.Summons(GroundEnemies.MiniTank, figure.Bone("flag"))
                ),
                Split("wide-split", 1),
                boss.Rest(2, 2.5f),
                Hail(5),
                Shift(),
                boss.Rest(1, 1.5f),
                Split("split", 2),
                boss.Rest(2, 2.5f),
                Split("wide-split", 1),
                Shift(),
                boss.Rest(1, 1.5f),
            ]
        );

        // The guns differ in their shell alone; muzzle, sound and barrel bone are shared.
        void Gun(string key, Template shell) =>
            boss.Carries(
                key,
                figure.Bone("muzzle"),
                gun => gun.Holds(shell).Fires(boss_blue_bullet_fire, 0.1f),
                figure.Bone("gun")
            );

        BehaviourNode Bluster() =>
            InOrder(boss.Act("split-windup"), boss.Bellow(Sfx.Roar, BossEffects.Frost), boss.Act("split"));

        BehaviourNode Shift() => OneOf(boss.KeepAway(15, 2.5f), boss.KeepAway(21, 2.5f));

        // Raise and Lob get the same angle, 53, so that the barrel points the way the shells
        // leave. For two shells the offset is minus half the spacing of 8, which puts them 4 to
        // either side of the aim.
        BehaviourNode Split(string shell, int count) =>
            FirstOf(
                Gore(),
                boss.Attack(
                    shell,
                    boss.Raise(53),
                    boss.WindUp("split"),
                    boss.Pose("split"),
                    boss.Lob(count, 53, spacing: 8, offset: count == 2 ? -4 : 0, pace: 0.7f)
                )
            );

        // The weapon's key is "hail" but the pose is still "split": weapons and poses are named
        // separately.
        BehaviourNode Hail(int count) =>
            FirstOf(
                Gore(),
                boss.Attack(
                    "hail",
                    boss.Raise(48),
                    boss.WindUp("split"),
                    boss.Pose("split"),
                    boss.Lob(count, 48, spacing: 1.8f, pace: 0.18f)
                )
            );

        // The reach is tested twice. If the first test fails, FirstOf moves on to the shells. The
        // second comes after the wind-up and decides whether the blow is struck. Optional keeps a
        // player who has got away by then from failing the sequence, so the movement is finished
        // and no shell follows in that turn.
        BehaviourNode Gore() =>
            InOrder(
                boss.Reaches(TuskReach),
                boss.Attack(
                    "tusks",
                    boss.Threaten(1, TuskReach),
                    boss.WindUp("split"),
                    Optional(InOrder(boss.Reaches(TuskReach), boss.Trigger())),
                    boss.Act("split")
                )
            );
    }
}

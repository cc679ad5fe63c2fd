/*
 * Runs single behaviour tree tasks on arena units and checks what they return, write or fire.
 * Succeeds wraps a task in a small tree and turns its result into a bool. The target and points
 * parameters carry values between a test and its task, as they would between tasks of one tree: a
 * test fills them as input or reads them as output.
 */
using Oru.Valdrun;
using Plexa;
using Valdrun.Content;
using Valdrun.Kit;
using static Valdrun.Engine.Behave;

namespace Valdrun.Tests;

public sealed class TreeTaskTests : ArenaTest
{
    private readonly Parameter<SceneObject?> target = new();
    private readonly Parameter<List<Vector3>?> points = new();

    [Fact]
    public void The_target_is_the_first_living_foe_or_none()
    {
        var (agent, fallen, standing) = (Dummy(10), Player(-5), Player(0));
        fallen.Health!.Kill();
        // The fallen player entered first, so a search that ignored death would return it and not
        // the standing one.
        Assert.True(Succeeds(agent, new FindTargetAction { CharacterCollection = Vars.Characters, target = target }));
        Assert.Same(standing.SceneObject, target.Value);

        standing.Health!.Kill();
        // The point here is the parameter: the search must clear the target found before, not
        // leave a dead unit in it.
        Succeeds(agent, new FindTargetAction { CharacterCollection = Vars.Characters, target = target });
        Assert.Null(target.Value);
    }

    /// <summary>
    /// A distance of 2 sets neighbours 4 apart, centred on the player at 0. The offset pushes the
    /// centre away from the agent: 3 beyond the target is -3 for an agent at 10 and 3 for one at
    /// -10.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 0, new float[] { -4, 0, 4 })]
    [InlineData(10, 1, 3, new float[] { -3 })]
    [InlineData(-10, 1, 3, new float[] { 3 })]
    public void Points_are_centred_beyond_the_target(float agentX, int count, float offset, float[] expected)
    {
        target.Value = Player().SceneObject;
        Succeeds(
            Dummy(agentX),
            new GeneratePointAroundTarget
            {
                target = target,
                points = points,
                countPoint = count,
                distance = 2f,
                offset = offset,
            }
        );
        Assert.Equal(expected, points.Value!.Select(point => MathF.Round(point.X, 2)));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(-15)]
    public void A_burst_hits_its_points_from_last_to_first_even_one_that_needs_a_steeper_gun(float x)
    {
        var gunner = Dummy(x);
        gunner.FaceTowards(0);
        // Records each shell's start and velocity as it leaves the gun, from which its whole path
        // can be worked out later.
        List<BallisticArc> arcs = [];
        ((OruProjectileWeapon)gunner.CurentWeapon!).onSpawnBullet.Add(shell =>
            arcs.Add(new(shell.Position, shell.Require<Body>().Velocity))
        );
        (target.Value, points.Value) = (Player(-x).SceneObject, [new(x / 2, 9, 0), new(0, 0, 0), new(-x / 3, 0, 0)]);

        Assert.True(
            Succeeds(
                gunner,
                new ActionSetupAngleToShoot
                {
                    aimTargetType = AimTargetType.ListPoint,
                    target = target,
                    points = points,
                    dedayBetweenShoot = 0.3f,
                }
            )
        );

        Assert.Equal(3, AIController.totalShootEnemy);
        // The first two shots go to ground points and share one gun angle, differing only in
        // speed. The last point is 7.5 across and 9 up from the gunner, a line of sight of about
        // 50 degrees, so only that shot may need a steeper gun.
        Assert.Equal(arcs[0].Velocity.Heading(), arcs[1].Velocity.Heading(), 0.1f);
        // Points are reversed to match the firing order. Horizontal distance over horizontal speed
        // gives the time at which the shell passes the point, and its height then must agree to
        // within 0.3.
        foreach (var (arc, point) in arcs.Zip(Enumerable.Reverse(points.Value)))
            Assert.Equal(point.Y, arc.At((point.X - arc.Start.X) / arc.Velocity.X).Y, 0.3f);
    }

    [Fact]
    public void A_scan_fires_one_shot_and_fails_without_a_target()
    {
        var gunner = Dummy(12);
        var shots = ShotsOf(gunner);
        target.Value = Player().SceneObject;
        Assert.True(Succeeds(gunner, new ActionSetupAngleToShoot { target = target }));
        Assert.Single(shots);

        // The parameter still refers to the destroyed object, so the task has to notice that the
        // target is gone and not merely test for an empty value.
        target.Value.DestroyNow();
        Assert.False(Succeeds(gunner, new ActionSetupAngleToShoot { target = target }));
    }

    /// <summary>
    /// Two units of Team2 with 30 and 50 out of 100 each make 80 / 200 = 0.4. That is below 0.5 but
    /// not below 0.4, as the comparison is strict. With equalTeam off, the unhurt player's side is
    /// measured instead, giving 1. A team without members fails.
    /// </summary>
    [Theory]
    [InlineData("Team2", true, CompareMethod.LessThan, 0.5f, true)]
    [InlineData("Team2", true, CompareMethod.LessThan, 0.4f, false)]
    [InlineData("Team2", false, CompareMethod.EqualTo, 1, true)]
    [InlineData("Team9", true, CompareMethod.LessThan, 1, false)]
    public void A_sides_health_is_compared_as_one_share(
        string team,
        bool equal,
        CompareMethod compare,
        float value,
        bool holds
    )
    {
        SceneObject.Create(
            "Manager",
            manager => manager.Add(new OruGameManager { SoContainer = new() { characterCollection = Vars.Characters } })
        );
        (Dummy(5).Health!.CurrentHealth, Dummy(10).Health!.CurrentHealth) = (30, 50);
        Assert.Equal(
            holds,
            Succeeds(
                Player(),
                new CheckHPTeam
                {
                    teamID = team,
                    equalTeam = equal,
                    compare = compare,
                    valueCompare = value,
                }
            )
        );
    }

    [Fact]
    public void A_tree_and_its_wait_stand_still_outside_play()
    {
        var counter = Asset.Load(new IntVariable());
        SceneObject.Create(
            "Thinker",
            thinker =>
                thinker.Follows(
                    InOrder(
                        new WaitRandom { waitTime = new Vector2(2, 2) },
                        new AddIntVaraiable { target = counter, valueAdd = -1 }
                    )
                )
        );
        Run(1);
        Vars.LevelState.Value = StateLevelGame.NEXT_WAVE;
        Run(5);
        Vars.LevelState.Value = StateLevelGame.PLAY;
        // Only time in play counts: 1 + 0.9 = 1.9 s is short of the wait's 2 s, and the next 0.2 s
        // completes it. The 5 s in between add nothing.
        Run(0.9f);
        Assert.Equal(0, counter.Value);
        Run(0.2f);
        Assert.Equal(-1, counter.Value);
    }

    /// <summary>
    /// Runs a task once and tells whether it succeeded. If it does, the sequence goes on to note
    /// true; if it fails, the selector falls through to the branch that notes false. The outcome
    /// stays null while the task is running, which lets tasks that take many frames be awaited.
    /// </summary>
    private bool Succeeds(Character agent, BehaviourNode task)
    {
        bool? outcome = null;
        agent.SceneObject.Add(
            new BehaviourTree
            {
                Repeats = false,
                Root = FirstOf(InOrder(task, Do(() => outcome = true)), Do(() => outcome = false)),
            }
        );
        RunUntil(() => outcome is not null);
        Step();
        return outcome!.Value;
    }
}

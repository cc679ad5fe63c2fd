/*
 * Drives tanks over shaped ground, craters, cliffs and a moving platform to check the character
 * controller. Shape lays the ground's outline, Hold keeps a key down until the next Hold, and Step
 * or Run moves time on. Limits on movement are checked at each step where a jump or a dip could
 * pass unseen, and otherwise after a run. Several tests use long frames, as a large step is where
 * a tank could pass through ground.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class DrivingTests : ArenaTest
{
    [Theory]
    [InlineData(0.5f, 1 / 60f)]
    [InlineData(1f, 1 / 60f)]
    [InlineData(2f, 1 / 60f)]
    [InlineData(3.5f, 1 / 60f)]
    [InlineData(2f, 1 / 144f)]
    [InlineData(2f, 0.1f)]
    public void A_tank_crosses_a_crater_both_ways_without_sinking_or_jumping(float radius, float frame)
    {
        // Nineteen headings from 180 to 360 degrees trace the lower half of a circle: from
        // (-radius, 0) down to (0, -radius) and up to (radius, 0).
        Shape([.. Enumerable.Range(0, 19).Select(i => Vec.FromHeading(180 + i * 10) * radius)]);
        var tank = Player(-7);
        foreach (var (key, side) in new[] { (Keys.D, 1), (Keys.Left, -1) })
        {
            Hold(key);
            // Multiplying by the side lets one condition serve both ways: the drive ends at 7
            // going right and at -7 going left.
            for (var time = 0f; tank.Position.X * side < 7; time += frame)
            {
                var before = tank.Position;
                Step(1, frame);
                Assert.True(time < 15, $"Stuck at {tank.Position}");
                // The limit is 14 units a second, so it grows with the frame: about 0.23 for 1/60
                // s and 1.4 for 0.1 s. More than that would be a jump.
                Assert.InRange(Vector2.Distance(before, tank.Position), 0, 14 * frame);
                // A point slightly above the tank's base is tested, because the base itself rests
                // on the surface.
                Assert.False(Ground.Contains(tank.Position + Vec.Up * 0.15f), $"Sunk at {tank.Position}");
            }
        }
        // The last leg went left, so facing does not follow the direction of travel.
        Assert.True(tank.IsFacingRight);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_shelling_makes_ground_that_traps_a_tank(int seed)
    {
        // Removed at once, so that rays, blasts and the tank meet only the landscape built next.
        Ground.SceneObject.DestroyNow();
        Scene.Build(scene =>
            new Landscape(Zone.Hills, Relief.Flat(14), Relief.Hill(14, 3), Relief.Flat(14)).Build(scene.Root("Land"))
        );
        // A fixed seed repeats the same shelling on each run, so a failing case can be replayed.
        var dice = new Rng(seed);
        for (var shell = 0; shell < 150; shell++)
        {
            // Half of them fall on one spot, as they do around a tank that stands still.
            var x = shell % 2 == 0 ? dice.Range(-15f, 15f) : dice.Range(-11f, -9f);
            // The ray from above finds the surface as earlier blasts have left it, so later shells
            // dig deeper into the same holes.
            var hit = Physics.Raycast(new(x, 30), Vec.Down, 60, Layers.Ground);
            DestructSpriteShape.Instance!.destructCircleSize(dice.Range(0.8f, 1.3f), hit.Point + Vec.Up * 0.3f);
        }

        var tank = Player(-19);
        Hold(Keys.D);
        // The tank must get across and back within 40 s each way, so ground passable in one
        // direction only would fail.
        RunUntil(() => tank.Position.X > 19, 40);
        Hold(Keys.A);
        RunUntil(() => tank.Position.X < -19, 40);
    }

    [Fact]
    public void A_tank_leans_with_a_slope_stays_on_it_and_stands_still()
    {
        Shape(new(0, 0), new(10, 5), new(20, 0));
        var tank = Player(-3);
        Hold(Keys.D);
        while (tank.Position.X < 15)
        {
            Step();
            Assert.True(tank.IsGrounded);
        }
        // Let go past x = 15, on the falling side of the peak at 10.
        Hold(Keys.None);
        Run(1);
        var rest = (tank.Position, tank.SlopeBody.Rotation);
        Run(1);

        // Compared without tolerance: even a slow slide down the slope within the second would
        // fail.
        Assert.Equal(rest, (tank.Position, tank.SlopeBody.Rotation));
        // The ground falls 5 over 10, and the arctangent of 0.5 is 26.57 degrees, negative because
        // it slopes down to the right.
        Assert.Equal(-26.57f, tank.SlopeBody.Rotation, 0.2f);
    }

    [Fact]
    public void A_long_fall_in_long_frames_ends_on_the_ground_and_a_cliff_stops_the_tank()
    {
        Shape(new(5, 0), new(5, 20), new(9, 20), new(9, 0));
        var tank = Player();
        tank.Position = new(0, 60);
        // Sixty steps of 0.1 s give 6 s for a fall of 60, with the tank covering a large distance
        // in each step as it lands.
        Step(60, 0.1f);
        Assert.Equal(0, tank.Position.Y, 0.01f);

        Hold(Keys.D);
        Run(4);
        // The wall stands at 5 and the tank's position is its middle, so it halts a little short.
        // A height of 0 shows that it did not climb.
        Assert.InRange(tank.Position.X, 4, 5);
        Assert.Equal(0, tank.Position.Y, 0.01f);
    }

    [Fact]
    public void The_level_edge_stops_a_tank_and_an_empty_gauge_does_not()
    {
        var tank = Player();
        var movement = tank.Get<OruCharacterMovement>()!;
        (movement.Fuel.Value, movement.CurrentFuel.Value, movement.CoolDownFuel.Value) = (3, 3, 2);
        // The gauge holds 3 and refills after 2 s. After 4 s of driving it is empty, yet the tank
        // still goes at full walking speed. By 5.1 s it has been refilled, and the range below 3
        // allows for what was used since.
        Hold(Keys.D);
        Run(4);
        Assert.Equal(0, movement.CurrentFuel.Value);
        Assert.Equal(movement.WalkSpeed, tank.Controller!.Speed.X);
        Run(1.1f);
        Assert.InRange(movement.CurrentFuel.Value, 2.8f, 3);
        Run(6);
        // The edge at 30 is measured against the front of the tank's bounds, not its middle.
        Assert.Equal(30, tank.BoundsAnimator.Max.X, 0.001f);
    }

    [Theory]
    [InlineData(StateLevelGame.NEXT_WAVE, true)]
    [InlineData(StateLevelGame.WIN_GAME, false)]
    [InlineData(StateLevelGame.INTRO, false)]
    public void Leaving_play_stops_the_tank_and_only_a_wave_change_lets_it_go_on(StateLevelGame state, bool goesOn)
    {
        var tank = Player();
        Controls.SetHorizontalMovement(-1);
        Run(0.5f);
        Assert.Equal(-1, tank.Animator!.GetFloat(CharacterAnimator.Side));
        Vars.LevelState.Value = state;
        Run(0.5f);
        Assert.Equal(0, tank.Controller!.Speed.X);

        // The input is given again without returning to play, so any movement now is allowed by
        // the state itself.
        Controls.SetHorizontalMovement(1);
        Run(0.5f);
        Assert.Equal(goesOn, tank.Controller.Speed.X > 0);
    }

    [Fact]
    public void A_platform_carries_its_riders_and_goes_back_when_the_last_has_left()
    {
        var way = new SceneObject("Way").Add(new Spline { Points = [(0, 5), (20, 5)] });
        var platform = SceneObject
            .Create(
                "Platform",
                deck =>
                {
                    (deck.Layer, deck.Position) = (Layers.MovingPlatforms, new(0, 5));
                    deck.Add(new BoxCollider { Size = new(8, 0.4f), Offset = new(0, -0.2f) });
                    // The solid box has its top at the path's height. The trigger box covers the
                    // space of 1 above it, where riders stand, and so detects them without holding
                    // them up.
                    deck.Add(
                        new BoxCollider
                        {
                            Size = new(8, 1),
                            Offset = new(0, 0.5f),
                            IsTrigger = true,
                        }
                    );
                    deck.Add(
                        new OruMovingPlatform
                        {
                            follow = deck.Add(new SplineFollower { Spline = way }),
                            durationMove = 10,
                            filter = Layers.Fighters,
                            startMoveWhenCharacterGround = true,
                            resetToBeginWhenCharacterExit = true,
                        }
                    );
                }
            )
            .Require<OruMovingPlatform>();
        // Nobody is aboard yet, so the platform has to wait at its start.
        Run(1);
        Assert.Equal(0, platform.Position.X);

        var (first, second) = (Dummy(-2), Dummy(2));
        Run(2);
        Assert.Equal(2, platform.collisionObject);
        // The rider was placed 2 from the middle; keeping that offset while the platform moves
        // shows that it is carried along.
        Assert.Equal(2, second.Position.X - platform.Position.X, 0.3f);

        first.Position = new(-20, 0);
        Run(1);
        // One rider is still aboard, so the platform must go on and not turn back at the first
        // departure.
        Assert.True(platform.Velocity.X > 0);
        second.Position = new(-25, 0);
        Run(4);
        Assert.Equal((0, 0), (platform.collisionObject, platform.Position.X));
    }
}

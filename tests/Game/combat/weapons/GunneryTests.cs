/*
 * Checks how aim and trigger input turn into shots: the preview against the real flight, cooldown,
 * magazines, spread, change of weapon, damage and the on-screen stick. Most tests put a tank in
 * the arena, steer it through Controls or its HandleWeapon, step the simulation and then look at
 * the shots gathered by ShotsOf. That list is taken before firing, so its count covers the whole
 * test. The aim is shared through Controls and Vars.Aim, and its length carries the power while
 * its direction carries the angle.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class GunneryTests : ArenaTest
{
    [Theory]
    [InlineData(0.5f, 0.4f, 0)]
    [InlineData(-0.3f, 0.6f, 0)]
    [InlineData(0.7f, 0.2f, 0.4f)]
    [InlineData(-0.5f, 0.5f, 0.4f)]
    [InlineData(-0.4f, 0.4f, -0.5f)]
    public void A_shell_flies_through_every_dot_of_the_preview(float x, float y, float slope)
    {
        // The slope is laid before the tank enters, and the tank then gets a second to settle,
        // because its tilt shifts the muzzle and with it the whole curve.
        Shape(new(-3, -3 * slope), new(3, 3 * slope));
        var tank = Player();
        var shots = ShotsOf(tank);
        Controls.setAimDirection(new(x, y));
        Run(1);
        // The positions are copied now, as a lazy query would read the dots again after the shot.
        var dots = tank.TrajectorPath!.Dots.Select(dot => dot.Position).ToList();
        Assert.Equal(x > 0, tank.IsFacingRight);
        // The angle is that of the mirrored tank: an aim of (-0.5, 0.5) gives atan(-1) = -45 and
        // not 135 degrees.
        Assert.Equal(
            0,
            Num.DeltaAngle(tank.CurentWeapon!.SceneObject.Rotation, MathF.Atan(y / x) * Num.ToDegrees),
            0.1f
        );

        Controls.ShootButtonDown();
        Step();
        List<Vector2> flight = [];
        for (var bomb = Assert.Single(shots).Get<Bomb>()!; !bomb.IsDestroyed; Step())
            flight.Add(bomb.Position);

        // The preview may run on into the ground, where no shell can follow. Dots count up to the
        // first one with ground half a unit below it.
        var airborne = dots.TakeWhile(dot => !Ground.Contains(dot - Vec.Up * 0.5f)).ToList();
        // Assert.All passes on an empty list, so enough dots must be left for the next check to
        // mean anything.
        Assert.True(airborne.Count > 10);
        Assert.All(airborne, dot => Assert.InRange(flight.Min(at => Vector2.Distance(at, dot)), 0, 0.2f));
    }

    /// <summary>
    /// Presses come a little over 1 s apart. A cooldown of 2 s blocks the second and fourth,
    /// leaving 2 shots; a booster of 2 shortens it to 1 s, so all 4 get through, as they do without
    /// a cooldown.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(2, 2, 4)]
    [InlineData(0, 1, 4)]
    public void Each_press_is_one_shot_unless_the_gun_is_cooling_down(float cooldown, float booster, int expected)
    {
        var tank = Player();
        var shots = ShotsOf(tank);
        (tank.HandleWeapon!.CoolDownDuration.Value, tank.HandleWeapon.timeScaleBooster) = (cooldown, booster);
        for (var press = 0; press < 4; press++)
        {
            Hold(Keys.Space);
            Run(1);
            // The key has to be let go, or the next round would be one long press.
            Hold(Keys.None);
            Step(3);
        }
        // totalFire counts the blocked presses too, so it is 4 in each case.
        Assert.Equal((expected, 4), (shots.Count, OruInputManager.totalFire));
    }

    [Fact]
    public void An_automatic_weapon_empties_its_magazine_and_a_dead_owner_fires_nothing()
    {
        var tank = Player();
        var (gun, shots) = (tank.CurentWeapon!, ShotsOf(tank));
        (gun.TriggerMode, gun.MagazineBased, gun.MagazineSize, gun.CurrentAmmoLoaded, gun.AutoReload) = (
            TriggerModes.Auto,
            true,
            2,
            2,
            true
        );
        // A press fires the 2 loaded rounds, and the 3 s leave time for the reload, so two presses
        // make 4 shots.
        for (var press = 0; press < 2; press++)
        {
            Controls.ShootButtonDown();
            Run(3);
        }
        Assert.Equal(4, shots.Count);

        tank.Health!.Kill();
        Controls.ShootButtonDown();
        // This call goes straight to the weapon, past the controls, and a dead owner must stop
        // that way as well.
        gun.WeaponInputStart();
        Run(1);
        Assert.Equal(4, shots.Count);
    }

    [Fact]
    public void Three_shells_fan_out_evenly()
    {
        var tank = Player();
        var (gun, shots) = ((ProjectileWeapon)tank.CurentWeapon!, ShotsOf(tank));
        (gun.ProjectilesPerShot, gun.Spread) = (3, new(0, 0, 3));
        Controls.setAimDirection(Vec.FromHeading(40));
        Controls.ShootButtonDown();
        Step();
        // A spread of 3 around a heading of 40 gives 37, 40 and 43, in the order in which the
        // shells are made.
        Assert.Equal([37, 40, 43], shots.Select(shot => MathF.Round(shot.Direction.Heading())));
    }

    [Fact]
    public void A_changed_weapon_takes_over_aim_power_and_preview_and_is_made_only_once()
    {
        var spare = new Template("Spare", gun => gun.Holds(Shells.Enemy).Fires(Sfx.EnemyGun).Previews());
        var tank = Enter(
            PlayerTanks
                .For("[Char]Hadrik")
                .Variant(
                    "Tank",
                    unit =>
                        unit.Require<OruCharacterHandleWeapon>()
                            .storageWeapon.Add(new() { key = "spare", weaponTemplate = spare })
                ),
            0
        );
        // The first weapon and its preview are kept for comparison, since the tank's own
        // properties move on to the new weapon.
        var (hands, first, firstPreview) = (tank.HandleWeapon!, tank.CurentWeapon!, tank.TrajectorPath!);
        Controls.setAimDirection(new(-0.3f, 0.4f));
        Step();

        // An unknown key leaves the weapon in hand as it was.
        hands.ChangeWeapon("nothing");
        Assert.Same(first, tank.CurentWeapon);
        hands.ChangeWeapon("spare");
        Step();
        Assert.Equal(
            ("Spare", true, false),
            (tank.TrajectorPath!.Name, tank.TrajectorPath.IsShowTrajector, firstPreview.IsShowTrajector)
        );
        // The aim (-0.3, 0.4) was given before the change. Its length, 0.5, is the power and
        // (-0.6, 0.8) the direction, so the spare has taken over both without new input.
        Assert.Equal(0.5f, tank.TrajectorPath.PowerFactor, 0.001f);
        Assert.InRange(Vector2.Distance(new(-0.6f, 0.8f), tank.TrajectorPath.Direction), 0, 0.01f);

        Controls.setAimDirection(new(0.6f, 0.8f));
        hands.ChangeWeapon(hands.InitialWeapon);
        Step();
        Assert.Same(first, tank.CurentWeapon);
        Assert.InRange(Vector2.Distance(new(0.6f, 0.8f), first.Forward), 0, 0.01f);
        // Three changes were asked for, yet there are two instances: the first weapon and the
        // spare.
        Assert.Equal(2, hands.storageWeaponIntanced.Count);
    }

    [Fact]
    public void A_reused_shell_takes_its_damage_from_its_new_owner_alone()
    {
        var (veteran, recruit) = (Player(), Dummy(10));
        veteran.Data = new() { mainWeaponSaved = new() { level = 2 } };
        (veteran.HandleWeapon!.Damage.Value, veteran.HandleWeapon.FactorDamage.Value) = (10, 1.5f);
        var shell = Shells.Enemy.Instantiate().Require<Projectile>();
        (shell.DamageConfig, shell.DamageSelf) = (new() { factorDamage = new(1, 0.5f) }, 7);

        // One shell passes through all three owners in this order, so a leftover from the veteran
        // would show in the later numbers. He gets 10 * 1.5 * (1 + 0.5 * 2) = 30, the recruit the
        // plain 10, and without an owner DamageSelf, 7, remains.
        Assert.Equal([30, 10, 7], new[] { veteran, recruit, null }.Select(DamageFor));

        int DamageFor(Character? owner)
        {
            shell.SetOwner(owner?.SceneObject);
            shell.SetDirection(Vec.Up, 0);
            return shell.Get<Bomb>()!.DamageCause;
        }
    }

    [Fact]
    public void Touching_the_stick_again_keeps_the_aim_and_a_long_drag_is_full_power()
    {
        var pad = new SceneObject("Pad");
        var stick = pad.Add(
            new OruJoystick
            {
                inputDirection = Vars.Aim,
                JoystickBG = pad.Child("Base"),
                knobBack = pad.Child("Knob"),
                JoystickEvent = { Controls.setAimDirection },
            }
        );
        // The aim is there before the touch, and a touch without a drag must not replace it,
        // wherever the finger lands.
        Vars.Aim.Value = new(0.6f, 0.3f);
        stick.OnPointerDown(new(new(900, 300), default, default));
        Step();
        Assert.InRange(Vector2.Distance(new(0.6f, 0.3f), Vars.Aim.Value), 0, 1e-4f);

        // The finger goes 800 left and 400 up, far past MaxRange. The knob stops at that range and
        // the aim at length 1, and both outlast the release.
        stick.OnDrag(new(new(100, 700), default, default));
        Step();
        Assert.Equal(stick.MaxRange, Vector2.Distance(stick.knobBack.Position, stick.JoystickBG.Position), 0.01f);
        stick.OnPointerUp(default);
        Step();
        Assert.Equal(1, Vars.Aim.Value.Length(), 1e-4f);
        Assert.True(Vars.Aim.Value.X < 0);
    }

    [Fact]
    public void Aiming_straight_up_keeps_the_facing()
    {
        var tank = Dummy(0);
        tank.CurentWeapon!.SceneObject.Add(new WeaponAimHandleInput { inputDirection = Vars.Aim });
        // The order matters, as x = 0 keeps whatever facing the step before left: left at first,
        // right after 0.1.
        foreach (var (x, facesRight) in new[] { (0f, false), (0, false), (0.1f, true), (0, true) })
        {
            Vars.Aim.Value = new(x, 0.9f);
            Assert.Equal(facesRight, tank.IsFacingRight);
        }
    }
}

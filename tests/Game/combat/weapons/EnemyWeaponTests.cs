/*
 * Puts enemy weapons and shells through simulated time and checks the damage that reaches the hero
 * or a target. A test describes its weapon as a Template, Gunner hands it to a fresh target, and
 * Fire or ShootStart sets it off. Run, Step and RunUntil then move time on, and Losses tells what
 * was lost since its last reading, so the order of readings matters. Several tests repeat the
 * action over more than one life with the same template, so that state left over from a finished
 * shot or unit would show as a wrong number in the next round.
 */
using Ambrel.Tween;
using Oru.Valdrun;
using Plexa;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class EnemyWeaponTests : SpecialsTest
{
    [Fact]
    public void A_rocket_homes_on_where_the_player_was_and_can_be_shot_down_in_any_life()
    {
        var rocket = new Template(
            "Rocket",
            shell => shell.Flies("shots/rocket-homing").Explodes().Homes(5.5f, 120).CanBeShotDown()
        );
        var gunner = Gunner(-6, new("Launcher", gun => gun.Holds(rocket).Fires(Sfx.EnemyGun)));
        // Standing comes both first and last, so a rocket that was shot down or dodged must not
        // spoil the one after it.
        foreach (var answer in new[] { "stand", "shoot", "dodge", "stand" })
        {
            Hero.Position = new(-20, 0);
            // The list is taken before firing and anew in each round, which makes rockets[0] the
            // rocket of this round.
            var rockets = ShotsOf(gunner);
            Fire(gunner, new(1, 2));
            Run(1);
            // The rocket has had a second to fix on its goal, so a move of 8 units now takes the
            // hero out of its way.
            if (answer == "dodge")
                Hero.Position = new(-12, 0);
            // A shell placed right on the rocket meets it in the air, far from the hero.
            if (answer == "shoot")
                Drop(Shells.Enemy, 0).Position = rockets[0].Position;
            RunUntil(() => !rockets[0].IsRunning);
            Assert.Equal([answer == "stand" ? 10 : 0], Losses(Hero));
        }
    }

    [Fact]
    public void A_splitting_shell_breaks_into_three_of_half_the_damage()
    {
        // A plain enemy shell costs 10, so each piece should cost 10 * 0.5 = 5.
        var piece = Shells.Enemy.Variant("Piece", shell => shell.Deals(0.5f));
        var splitting = Shells.Enemy.Variant("Splitting", shell => shell.Splits(piece, pieces: 3, fan: 26));
        var gunner = Gunner(-8, new("Mortar", gun => gun.Holds(splitting).Fires(Sfx.EnemyGun)));
        // The hero is made 16 wide so that all three fanned pieces land on him; with his usual
        // size some could fall beside him.
        Hero.Get<BoxCollider>()!.Size = new(16, 1.7f);
        for (var life = 0; life < 2; life++)
        {
            Hero.Position = new(-20, 0);
            var hits = Record<DamageTakenEvent>();
            // The power decides how far the shell flies, so it is set before Fire makes the shot.
            gunner.TrajectorPath!.PowerFactor = 0.45f;
            Fire(gunner, new(1, 1));
            Run(4);
            // The whole list is compared, so an extra hit by the unsplit shell would fail the test
            // as surely as a missing piece.
            Assert.Equal([5, 5, 5], hits.Select(hit => hit.DamageCaused));
        }
    }

    [Fact]
    public void A_contact_weapon_hits_at_once_and_at_each_interval_in_one_loop()
    {
        var gunner = Gunner(
            -16,
            new(
                "Drill",
                drill =>
                    drill
                        .With(
                            new BoxCollider
                            {
                                IsTrigger = true,
                                Size = new(4, 2),
                                Offset = new(2, 0),
                            }
                        )
                        .Add(
                            new CollisionWeapon
                            {
                                TimeBetweenUses = 1.2f,
                                delayDamage = 0.5f,
                                factorDamage = 0.25f,
                                maskDamage = LayerMask.Of(Layers.Player),
                                DamageCausedKnockbackForce = default,
                            }
                        )
            )
        );
        // One use lasts 1.2 s and hits at 0, 0.5 and 1.0 s. The single step sees the first hit,
        // and the next 3 s bring the other two and let the use run out. A hit is 10 * 0.25 = 2.5,
        // which arrives as 2.
        for (var use = 0; use < 2; use++)
        {
            gunner.HandleWeapon!.ShootStart();
            Step();
            Assert.Equal([2], Losses(Hero));
            Run(3);
            Assert.Equal([4], Losses(Hero));
        }

        // Held down, each use starts the loop anew.
        (gunner.CurentWeapon!.TriggerMode, gunner.CurentWeapon.TimeBetweenUses) = (TriggerModes.Auto, 0.4f);
        gunner.HandleWeapon!.ShootStart();
        // Uses now start every 0.4 s, before the 0.5 s interval can bring a second hit, so each
        // use hits once: at 0, 0.4, 0.8, 1.2 and 1.6 s, which is 5 * 2 = 10.
        Run(1.9f);
        Assert.Equal([10], Losses(Hero));
    }

    [Fact]
    public void A_melee_blow_lands_after_its_delay()
    {
        var gunner = Gunner(
            0,
            new("Fist", fist => fist.Add(new OruMeleeWeapon { factorDamage = 1.55f, delayDamage = 0.5f }))
        );
        // The target is handed over before the blow starts, since no aiming picks one here.
        gunner.CurentWeapon!.Get<ISetTarget>()!.SetTarget(Hero.SceneObject);
        gunner.HandleWeapon!.ShootStart();
        // The two readings, at 0.4 and 0.6 s, lie on either side of the 0.5 s delay.
        Run(0.4f);
        Assert.Equal([0], Losses(Hero));
        Run(0.2f);
        // 10 * 1.55 = 15.5, and the fraction is dropped.
        Assert.Equal([15], Losses(Hero));
    }

    [Fact]
    public void A_single_shot_area_hits_each_victim_once_in_a_life()
    {
        var wave = new SceneObject("Wave") { Position = Hero.Position };
        wave.With(new CircleCollider { IsTrigger = true })
            .Add(new OruDamageOnTouch { TargetLayerMask = Layers.Fighters });
        for (var life = 0; life < 2; life++)
        {
            // Switching the same object on and off makes one life. Two seconds of contact cost a
            // single 10, and the second life must hit again, so the memory of past victims has to
            // end with the life.
            wave.Active = true;
            Run(2);
            wave.Active = false;
            Assert.Equal([10], Losses(Hero));
        }
    }

    /// <summary>
    /// The open ground lies at height 0. The platform reaches from x 8 to 12 and its top is at 2 +
    /// 0.5 = 2.5, and it counts as ground although its layer is MovingPlatforms. At x 100 there is
    /// nothing to land on, which null stands for.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 2.5f)]
    [InlineData(100, null)]
    public void A_pod_shows_its_unit_on_any_ground_and_otherwise_kills_it(float x, float? height)
    {
        new SceneObject("Platform") { Position = new(10, 2), Layer = Layers.MovingPlatforms }.Add(
            new BoxCollider { Size = new(4, 1) }
        );
        var carrier = new Template(
            "Pod",
            pod =>
                pod.Flies("shots/drop-pod")
                    .Add(
                        new CharacterDivideBullet
                        {
                            characterToSpawn = EnemyTanks.Patrol(1, 50, 0),
                            collectionChars = Vars.Characters,
                            maskGround = Layers.Ground,
                        }
                    )
        );
        for (var life = 0; life < 2; life++)
        {
            var pod = TankUltis.SpawnSceneObject(carrier, new(x, 6))!;
            var unit = pod.Require<CharacterDivideBullet>().SpawnCharacter();
            // The unit's 50 health counts for its team from the moment it is spawned, while the
            // pod is still in the air.
            Assert.Equal(50, TeamHealth.Of(Vars.Characters, unit.TeamID).Current);
            RunUntil(() => !pod.Active);

            // Exactly one of the two must hold: dead without ground, running with it.
            Assert.Equal((height is null, height is not null), (unit.IsDead, unit.IsRunning));
            if (height is { } ground)
                Assert.Equal(ground + 0.5f, unit.Position.Y, 0.05f);
            // A unit left alive could still count towards the team's health, and the next life
            // expects 50 again.
            unit.Health!.Kill();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_burrowing_bomb_runs_under_the_ground_the_way_it_faces_and_comes_up_at_the_end(int facing)
    {
        var target = Target(6 * facing);
        var drill = new Template(
            "Drill",
            shell =>
            {
                // Without a crater the ground keeps its shape for the second life.
                var bomb = shell.Flies("shots/bomb-drill").Explodes(crater: 0).Require<Bomb>();
                var path = shell.Child("Path");
                var tween = path.Add(new TweenPlayer { duration = 1, timeMode = TimeMode.Normal });
                // The path leads 6 units forward at half a unit below the shell. The shell's x
                // scale is the facing, which mirrors the path, so it ends beneath the target at 6
                // * facing.
                tween._animations.Add(
                    new TweenPosition
                    {
                        target = path,
                        from = new(0, -0.5f),
                        to = new(6, -0.5f),
                    }
                );
                (bomb.conditionActive, shell.LocalScale) = (ConditionActiveBomb.Manual, new(facing, 1));
                shell.Add(
                    new GroundMove
                    {
                        tween = tween,
                        sampleMove = path,
                        groundMask = Layers.Ground,
                        bomb = bomb,
                    }
                );
            }
        );
        for (var life = 0; life < 2; life++)
        {
            Drop(drill, 0);
            // At 1.2 s the bomb is still on its way, so a loss here would mean that it went off on
            // landing.
            Run(1.2f);
            Assert.Equal([0], Losses(target));
            Run(2);
            Assert.Equal([100], Losses(target));
        }
    }

    [Fact]
    public void A_weapon_s_events_reach_only_its_holder_and_its_uses_are_counted()
    {
        var (uses, heard) = (Asset.Load(new IntVariable()), new List<string>());
        var gunner = Gunner(
            0,
            new(
                "Claw",
                claw =>
                    claw.With(new Weapon())
                        .With(new WeaponEventSender())
                        .Add(new WeaponController { dirtyTurn = uses, DirtyTurnInfo = 2 })
            )
        );
        foreach (var unit in new[] { gunner, Hero })
            unit.SceneObject.Add(
                new WeaponEventListener
                {
                    actions = [new() { eventName = "swing", action = { () => heard.Add(unit.TeamID) } }],
                }
            );

        gunner.HandleWeapon!.ShootStart();
        // The hero fires as well, to show that his shot adds nothing to the claw's count.
        Hand.ShootStart();
        Step();
        gunner.CurentWeapon!.Get<WeaponEventSender>()!.SendEvent("swing");
        gunner.CurentWeapon.Get<WeaponEventSender>()!.SendEvent("other");

        Assert.Equal([gunner.TeamID], heard);
        // One use adds DirtyTurnInfo, which is 2, so this is a single counted use.
        Assert.Equal(2, uses.Value);
    }

    private Character Gunner(float x, Template weapon)
    {
        var gunner = Target(x);
        gunner.HandleWeapon!.ChangeWeapon(weapon);
        return gunner;
    }

    /// <summary>
    /// The aim is set before the trigger is pulled, and the step lets the weapon act on it, so
    /// callers need not step first.
    /// </summary>
    private void Fire(Character gunner, Vector2 aim)
    {
        gunner.HandleWeapon!.AimDirection(aim);
        gunner.HandleWeapon.ShootStart();
        Step();
    }
}

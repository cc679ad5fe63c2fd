/*
 * Checks the smaller pieces that weapons are built from: combos, spawners, touch areas, stored
 * slots, turning parts, descriptions and the icon of a picked weapon. Each test puts together just
 * the components it needs, on a Template or a bare SceneObject, and connects them through fields
 * or event lists. It then triggers the first one and reads the effect at the far end of the chain.
 * Units enter the arena through Enter, Dummy or Player, and time moves with Run, Step and
 * RunUntil.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class WeaponPartsTests : ArenaTest
{
    [Fact]
    public void A_combo_goes_through_its_own_weapons_and_the_manual_one_and_begins_again()
    {
        var combo = new Template(
            "Combo",
            arm =>
            {
                // The combo uses the weapons in the order in which they are added here.
                arm.Add(new Weapon { WeaponID = "jab" });
                arm.Add(new Weapon { WeaponID = "hook" });
                arm.Add(new OruComboWeapon());
            }
        );
        var boxer = Enter(
            new Template(
                "Boxer",
                unit =>
                {
                    unit.Fighter(Rigs.EnemyTank, new(2, 1.5f), 100).Armed(combo, 1);
                    // The kick sits on a child object and not beside the other two, so the combo
                    // reaches it through manualComboWeapon, after its own weapons.
                    unit.Require<OruCharacterHandleWeapon>().manualComboWeapon = unit.Child("Leg")
                        .Add(new Weapon { WeaponID = "kick" });
                }
            ),
            0
        );

        List<string> used = [];
        for (var press = 0; press < 4; press++)
        {
            // The name is noted before the press, as the combo moves on to the next weapon once
            // the blow is over.
            used.Add(boxer.CurentWeapon!.WeaponID);
            boxer.HandleWeapon!.ShootStart();
            Run(0.5f);
        }
        // Three weapons and four presses, so the last press shows the return to the start.
        Assert.Equal(["jab", "hook", "kick", "jab"], used);
    }

    [Fact]
    public void A_falling_shell_releases_its_children_once_near_the_ground_on_its_owners_behalf()
    {
        var shooter = Dummy(20);
        List<Projectile> children = [];
        var shell = new Template(
            "Cluster",
            cluster =>
            {
                cluster.Flies("shots/shell");
                // One cycle of two makes 2 children, and the callback collects them as they
                // appear.
                var spawner = cluster.Add(
                    new Spawner
                    {
                        Templates = [Shells.Enemy],
                        PerCycle = 2,
                        Cycles = 1,
                        Spawned = { child => children.Add(child!.Require<Projectile>()) },
                    }
                );
                // With transferSpeed the children take on the shell's speed times 0.5.
                var release = cluster.Add(
                    new ProjectileSpawner
                    {
                        Spawner = spawner,
                        transferSpeed = true,
                        factorSpeed = 0.5f,
                    }
                );
                // The ray links the parts: when it first meets ground within 3 units it calls
                // Play, which starts the spawner.
                cluster.Add(
                    new Raycast2D
                    {
                        layerMask = Layers.Ground,
                        distanceRaycast = 3,
                        onHitEnterTargetEvent = { release.Play },
                    }
                );
            }
        ).Instantiate(new Vector2(0, 1)).Require<Projectile>();
        shell.SetOwner(shooter.SceneObject);
        // The shell starts at height 1, already within 3 units of the ground, but it flies
        // upwards. The release has to wait for the way down, at height 3.
        shell.SetDirection(Vec.Up, 0);

        RunUntil(() => children.Count > 0, 3);
        Assert.Equal(3, shell.Position.Y, 0.2f);
        // The speed is read in the step of the release, because the shell goes on gaining speed as
        // it falls.
        var speed = shell.BodyPhysic!.Velocity.Length();
        // A few more steps would bring a second release to light, if there were one.
        Step(5);

        Assert.Equal(2, children.Count);
        // The children must carry the shooter as their owner, since their damage of 10 is worked
        // out from him.
        Assert.All(
            children,
            child =>
                Assert.Equal(
                    (shooter, speed / 2, 10),
                    (child.CharacterOnwer, child.Speed, child.Get<Bomb>()!.DamageCause)
                )
        );
    }

    [Fact]
    public void A_touch_area_hurts_at_the_pace_of_its_invincibility_and_spares_its_owner()
    {
        var (owner, victim) = (Dummy(0), Dummy(1));
        var area = new SceneObject("Blade");
        // With a radius of 3 the area covers both units, at 0 and 1, so the owner is spared by
        // rule and not by distance.
        area.Add(new CircleCollider { Radius = 3, IsTrigger = true });
        area.Add(
            new DamageOnTouch
            {
                TargetLayerMask = Layers.Fighters,
                Owner = owner.SceneObject,
                DamageCaused = 10,
                InvincibilityDuration = 0.5f,
            }
        );
        // Hits fall at 0, 0.5 and 1.0 s, as often as the invincibility allows, so the victim goes
        // from 100 to 100 - 3 * 10 = 70.
        Run(1.3f);
        Assert.Equal((100, 70), (owner.Health!.CurrentHealth, victim.Health!.CurrentHealth));
    }

    /// <summary>
    /// The tank itself faces left. A slot that follows it fires to the left (-1), and one that does
    /// not fires to the right (1).
    /// </summary>
    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_stored_weapon_fires_by_its_key_and_starts_facing_as_its_slot_says(bool follows, int side)
    {
        var tank = Enter(
            EnemyTanks
                .Patrol(1, 100, 10)
                .Variant(
                    "Gunboat",
                    unit =>
                        unit.Require<OruCharacterHandleWeapon>()
                            .storageWeapon.Add(
                                new()
                                {
                                    key = "side",
                                    weaponTemplate = Cannons.PopGun,
                                    attachment = unit.Child("Mount", Vec.Up * 5),
                                    flipFollowMainCharacter = follows,
                                }
                            )
                ),
            0
        );
        var (hand, main) = (tank.HandleWeapon!, tank.CurentWeapon);
        // An unknown key must fire nothing; a shot from it would make two projectiles and fail the
        // check for a single one.
        hand.ActiveWeapon("unknown");
        hand.ActiveWeapon("side");
        Step();

        var shot = Assert.Single(Scenes.FindAll<Projectile>());
        // Firing from the slot leaves the main weapon in hand, and the shot still belongs to the
        // tank.
        Assert.Equal((main, tank, side), (tank.CurentWeapon, shot.CharacterOnwer, Num.Sign(shot.Direction.X)));
    }

    /// <summary>
    /// Angles count from straight up, with left positive. A target at (3, 3) lies at -45, plus the
    /// offset of 10 makes -35; one at (-3, 0) lies at 90 and gives 100.
    /// </summary>
    [Theory]
    [InlineData(3, 3, -35)]
    [InlineData(-3, 0, 100)]
    public void A_part_turns_its_top_to_a_target_and_then_by_its_offset(float x, float y, float expected)
    {
        var part = new SceneObject("Dish").Add(new RotateToTarget { offsetRotation = 10 });
        part.Rotate(new SceneObject { Position = new(x, y) });
        Assert.Equal(expected, part.SceneObject.Rotation, 0.01f);
    }

    [Fact]
    public void A_weapon_describes_its_shells_and_the_weapons_that_they_carry()
    {
        // Child returns the new child, so Holds and the weapon that follow belong to the gun and
        // not to the shell.
        var carrier = new Template(
            "Carrier",
            shell => shell.Flies("shots/shell").Child("Gun").Holds(Shells.Enemy).Add(new OruProjectileWeapon())
        );
        var mortar = SceneObject.Create("Mortar", gun => gun.Holds(carrier).Add(new OruProjectileWeapon()));

        var bullet = Assert.Single(mortar.Require<IWeapon>().GetData().bulletInfo);
        // The description goes down level by level: the mortar's shell, the gun on that shell, and
        // the shell in that gun.
        var inner = Assert.Single(bullet.weaponInfo);
        Assert.Equal(("Carrier", "Gun", "EnemyShell"), (bullet.ID, inner.ID, Assert.Single(inner.bulletInfo).ID));
    }

    [Fact]
    public void A_picked_weapon_s_icon_shows_on_its_picker_until_the_next_shot()
    {
        var (tank, other, drop) = (Player(), Dummy(10), CrateWeapons.Heavy);
        var icon = tank.HandleWeapon!.weaponPicked!;
        // The bus reaches all listeners, so the tank must pass over a pickup whose receiver is
        // another unit.
        GlobalEventBus.TriggerEvent(new ExecuteItemBonus(nameof(ChangeWeapon), other, other, 0, [drop]));
        Assert.False(icon.SceneObject.Active);

        GlobalEventBus.TriggerEvent(new ExecuteItemBonus(nameof(ChangeWeapon), tank, tank, 0, [drop]));
        Assert.Equal((true, drop.iconWeapon), (icon.SceneObject.Active, icon.Sprite));

        // The icon goes with the first shot after the pickup.
        Controls.ShootButtonDown();
        Step(2);
        Assert.False(icon.SceneObject.Active);
    }
}

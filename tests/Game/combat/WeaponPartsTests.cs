/*
 * Checks three weapon parts in the arena: a combo that changes weapon with each press, a shell
 * that splits near the ground, and an area that hurts on touch. Each test assembles its own
 * objects from components, lets time run and reads the outcome from the weapon in hand, the
 * spawned children or the health left.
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
                    // The kick sits on the unit and not in the combo template, yet it has to take
                    // its turn after the combo's own weapons.
                    unit.Require<OruCharacterHandleWeapon>().manualComboWeapon = unit.Child("Leg")
                        .Add(new Weapon { WeaponID = "kick" });
                }
            ),
            0
        );

        List<string> used = [];
        for (var press = 0; press < 4; press++)
        {
            // Read before the press, so the list starts with the weapon first in hand, and the
            // fourth entry shows the return to the start.
            used.Add(boxer.CurentWeapon!.WeaponID);
            boxer.HandleWeapon!.ShootStart();
            Run(0.5f);
        }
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
                var spawner = cluster.Add(
                    new Spawner
                    {
                        Templates = [Shells.Enemy],
                        PerCycle = 2,
                        Cycles = 1,
                        Spawned = { child => children.Add(child!.Require<Projectile>()) },
                    }
                );
                // The link between the parts: the ray's hit calls Play here, which runs the
                // spawner and hands half of the shell's speed to the children.
                var release = cluster.Add(
                    new ProjectileSpawner
                    {
                        Spawner = spawner,
                        transferSpeed = true,
                        factorSpeed = 0.5f,
                    }
                );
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
        shell.SetDirection(Vec.Up, 0);

        RunUntil(() => children.Count > 0, 3);
        // The shell starts at height 1, already closer to the ground than the ray's length of 3,
        // so a height near 3 rules out a release at the start.
        Assert.Equal(3, shell.Position.Y, 0.2f);
        // Taken as soon as children exist, because the shell's speed goes on changing in flight
        // while the children's is set from the moment of release.
        var speed = shell.BodyPhysic!.Velocity.Length();
        Step(5);

        // One cycle of two makes two children. The five steps before this leave time for an
        // unwanted second release to show up in the count.
        Assert.Equal(2, children.Count);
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
        // Hits land at about 0, 0.5 and 1 s, and the next would come at 1.5 s. Three hits of 10
        // take the victim from 100 to 70, while the owner, at the very centre of the area, keeps
        // 100.
        Run(1.3f);
        Assert.Equal((100, 70), (owner.Health!.CurrentHealth, victim.Health!.CurrentHealth));
    }
}

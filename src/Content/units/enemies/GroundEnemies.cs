/*
 * Builds the templates of the ground enemies from the traits in Units. Turret, MiniTank and
 * Splitter leave driving and shooting to the brain that Patrols adds. Carrier and MineLayer switch
 * off one half of that brain and let a plan in Thinks do it instead, while Crawler has no such
 * brain and acts by its plan alone. Settings on the brain, the health or the tracks are made after
 * the chain, since Require needs the component to be there. Carrier and Crawler share Barrage as a
 * step of their plans.
 */
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>The ground enemies beyond the plain tank. A level gives each its health and damage.</summary>
public static class GroundEnemies
{
    /// <summary>
    /// Starting values. MiniTank takes a share of each, 25 health and 5 damage, unless Offspring
    /// overrides them.
    /// </summary>
    private const int Health = 100;
    private const float Damage = 10;

    /// <summary>A mine hurts as much as this many of its layer's shells.</summary>
    private const float MineMight = 2;

    /// <summary>Paints a line to the player and then fires a burst along it. A hill is cover.</summary>
    public static Template Turret { get; } =
        new(
            "Turret",
            unit =>
            {
                // Stands instead of Drives leaves out the movement component, so it stays where it
                // is put and the brain only shoots.
                unit.Fighter(Rigs.Turret, new(1.7f, 1.7f), Health)
                    .Stands()
                    .Armed(Cannons.TurretGun, Damage)
                    .KeepsItsTrigger()
                    .Patrols(new(4, 5.5f))
                    .Smokes()
                    .ShowsHealth()
                    .BlowsUp();
                // AIController is found only because Patrols has run in the chain above.
                unit.Require<AIController>().targetPlayer = true;
                // Having no drive, it could not make its way back after being shoved by a hit.
                unit.Require<Health>().ImmuneToKnockback = true;
            }
        );

    /// <summary>Small, quick and weak; it comes out of splitters and carriers.</summary>
    public static Template MiniTank { get; } =
        new(
            "MiniTank",
            unit =>
                unit.Fighter(Rigs.MiniTank, new(1.25f, 1), Health / 4)
                    .Drives(1.5f)
                    .Armed(Cannons.PopGun, Damage / 2)
                    .Patrols(new(3.5f, 5.5f))
                    .Smokes()
                    .ShowsHealth(0.8f, 0.5f)
                    .BlowsUp(Sfx.ExplosionSmall)
        );

    /// <summary>Fights as a tank does, and bursts into two small ones.</summary>
    public static Template Splitter { get; } =
        new(
            "Splitter",
            unit =>
            {
                // The death sound is Split, but the blast and aftershocks are those of any unit
                // this wide.
                unit.Fighter(Rigs.Splitter, new(1.9f, 1.8f), Health)
                    .Drives(0.9f)
                    .Armed(Cannons.Enemy, Damage)
                    .Patrols(new(3.5f, 5))
                    .Smokes()
                    .ShowsHealth()
                    .BlowsUp(Sfx.Split);
                // Shares of what the parent has when a small one is let out: from 100 health and
                // 10 damage come 25 and 4.5. Health is cut to a whole number, so 250 gives 62, and
                // it is never less than 1.
                var young = unit.Offspring(MiniTank, health: 0.25f, damage: 0.45f);
                // The pool holds two pods, one for each entry in spawnInfos; another entry would
                // call for a larger pool.
                unit.Add(
                    new SpawnOnDeath
                    {
                        poolDelivery = unit.Add(
                            new SimpleObjectPooler { SceneObjectToPool = Shells.DropPod, PoolSize = 2 }
                        ),
                        spawnInfos =
                        [
                            new()
                            {
                                // This one is thrown to the left, the other more steeply and a
                                // little harder to the right, so they come down on either side of
                                // the wreck.
                                spawnCharObj = young,
                                direction = new(-1, 2.6f),
                                pushForce = 8,
                            },
                            new()
                            {
                                spawnCharObj = young,
                                direction = new(1, 4),
                                pushForce = 9,
                            },
                        ],
                        currentStateGame = Vars.LevelState,
                    }
                );
            }
        );

    /// <summary>Hangs back and lobs pods in front of the player, for as long as fewer than two of its brood live.</summary>
    public static Template Carrier { get; } =
        new(
            "Carrier",
            unit =>
            {
                // The brain gets no rest time of its own, since its shooting is switched off below
                // and the plan times the shots.
                unit.Fighter(Rigs.Carrier, new(2.6f, 1.5f), Health)
                    .Drives(0.6f)
                    .Armed(Cannons.PodLauncher, Damage)
                    .Patrols(default)
                    .Smokes()
                    .ShowsHealth(1.8f)
                    .BlowsUp();
                unit.Require<AIController>().disableShoot = true;
                // Turns what the pods carry into living units and keeps the count that the plan
                // checks.
                var brood = unit.Add(
                    new SpawnCharacterOnBullet
                    {
                        characterToSpawn = [unit.Offspring(MiniTank, health: 0.2f, damage: 0.5f)],
                    }
                );
                // The wait comes before the count, so that a full brood is checked again after 1.5
                // seconds and not at once. The offset of -8 puts the single spot 8 short of the
                // player, and the long wait at the end gives the pod time to land and be counted.
                unit.Thinks(target =>
                    InOrder(
                        Delay(1.5f),
                        Is(() => brood.CountSpawned < 2),
                        unit.Warns(),
                        Barrage(target, shells: 1, offset: -8),
                        Delay(5, 7)
                    )
                );
            }
        );

    /// <summary>Scuttles up along the ground's edge, lobs three grenades around the player and scuttles off again.</summary>
    public static Template Crawler { get; } =
        new(
            "Crawler",
            unit =>
            {
                // Neither Stands nor Drives is used, as the spline follower below moves it along
                // the edge.
                unit.Fighter(Rigs.Crawler, new(2, 1.2f), Health)
                    .Armed(Cannons.GrenadeThrower, Damage)
                    .Smokes()
                    .ShowsHealth()
                    .BlowsUp();
                unit.Require<Collider>().IsTrigger = true;
                unit.CanBePinned().Add(new Body());
                var follower = unit.Add(new SplineFollower { Turn = FollowerTurn.UpAhead, RotationOffset = 90 });
                // Follows the Platforms layer and steers the follower; Scuttle in turn steers this
                // controller.
                var edge = unit.Add(
                    new EdgeController { maskPlatform = LayerMask.Of(Layers.Platforms), SplineFollower = follower }
                );
                var legs = unit.Add(new Scuttle(edge, speed: 3.2f));
                // Each Race ends with whichever comes first, the distance or the time, so a player
                // out of reach cannot hold up the plan. It approaches until within 9 or for 3
                // seconds, and flees until beyond 17 or for at most 2. StopFacing follows both,
                // because a race that ends on time leaves the legs still moving.
                unit.Thinks(target =>
                    InOrder(
                        Race(
                            Delay(3),
                            InOrder(Do(() => edge.MoveToTarget(target.Value)), Until(Is(() => Gap(unit, target) < 9)))
                        ),
                        Do(() => legs.StopFacing(target.Value!)),
                        unit.Warns(),
                        Barrage(target, shells: 3),
                        Delay(1.5f),
                        Race(
                            Delay(1.2f, 2),
                            InOrder(Do(() => legs.Flee(target.Value!)), Until(Is(() => Gap(unit, target) > 17)))
                        ),
                        Do(() => legs.StopFacing(target.Value!)),
                        Delay(2, 3)
                    )
                );
            }
        );

    /// <summary>Drives up, leaves a mine in the player's way and backs off, lobbing the odd shell.</summary>
    public static Template MineLayer { get; } =
        new(
            "MineLayer",
            unit =>
            {
                unit.Fighter(Rigs.MineLayer, new(2.6f, 1.6f), Health)
                    .Drives(1.9f)
                    .Armed(Cannons.Enemy, Damage)
                    .Patrols(new(5, 7))
                    .Smokes()
                    .ShowsHealth(1.8f)
                    .BlowsUp();
                // The plan below owns the tracks; with the brain moving too, the two would
                // overwrite each other's direction. The brain keeps shooting every 5 to 7 seconds.
                unit.Require<AIController>().disableMove = true;
                var (character, tracks) = (unit.Require<Character>(), unit.Require<OruCharacterMovement>());
                var drop = unit.Feedback("Drop", Sounds.Feedback(Sfx.MineDrop), new AnimationFeedback("attack"));
                // The approach ends within 6.5 of the player or after 3 to 6 seconds. Backing off
                // has no goal, so Forever never finishes and only the delay ends that race. The
                // move last set stays in force, hence the explicit stop after each race.
                unit.Thinks(target =>
                    InOrder(
                        Race(Delay(3, 6), Until(Is(() => Drive(target, 1) < 6.5f))),
                        Do(() => tracks.SetHorizontalMove(0)),
                        unit.Warns(),
                        Do(LayMine),
                        Race(Delay(2.5f, 3.5f), Forever(Do(() => Drive(target, -1)))),
                        Do(() => tracks.SetHorizontalMove(0)),
                        Delay(3, 4)
                    )
                );

                // Steers and measures in one call, so that it can serve as a test in Until. Facing
                // the player first makes FacingSign point at it: with the player on the left it is
                // -1, so towards 1 moves left, and towards -1 moves right while the gun still
                // faces the player.
                float Drive(Parameter<SceneObject?> target, int towards)
                {
                    character.FaceTowards(target.Value!.Position.X);
                    tracks.SetHorizontalMove(towards * character.FacingSign);
                    unit.Require<TankBrain>().HaltBehindMates();
                    return Gap(unit, target);
                }

                void LayMine()
                {
                    // The ray starts 1 above the bone, so it still meets the ground if the bone
                    // has sunk into a slope, and it reaches 4 below the bone.
                    var ground = Physics.Raycast(
                        unit.Skeleton().Bone("drop").Position + Vec.Up,
                        Vec.Down,
                        5,
                        Layers.Ground
                    );
                    // Over a gap, or with a prop within 1 of the spot, no mine is laid and neither
                    // sound nor animation plays. The plan goes on and backs off all the same.
                    if (!ground || Physics.OverlapCircle(ground.Point, 1, LayerMask.Of(Layers.Props)) is not null)
                        return;
                    drop.Play();

                    // Under the wave's root, so that it goes with that ground.
                    var mine = Explosives.Mine.Instantiate(ground.Point, ground.Normal.Heading() - 90, unit.Parent);
                    // Uses the damage at the moment of laying: 10 gives a mine of 20. Fractions
                    // are dropped only after the doubling.
                    mine.Require<ICauseDamageAble>()
                        .SetDamage((int)(character.HandleWeapon!.CurrentDamage * MineMight));
                }
            }
        );

    /// <summary>A step of a plan: marks a row of spots around the target and lobs a shell at each.</summary>
    /// <param name="offset">How far beyond the target the row's middle lies.</param>
    public static BehaviourNode Barrage(Parameter<SceneObject?> target, int shells, float offset = 0)
    {
        // Divided by the number of gaps between shells: three shells give a distance of 1.2.
        // Math.Max keeps a single shell from dividing by zero and gives it 2.4.
        const float Spacing = 2.4f;
        // Carries the spots from the step that finds them to those that mark and shoot at them. It
        // is made once per plan and lives through all its rounds.
        var spots = new Parameter<List<Vector3>?>();
        // Clearing comes first, so that a round which finds no spots cannot mark those of the
        // round before. The time limit grows with the salvo: three shells get 4 seconds, one gets
        // 2.
        return InOrder(
            Do(() => spots.Value = null),
            new GeneratePointAroundTarget
            {
                target = target,
                points = spots,
                countPoint = shells,
                distance = Spacing / Math.Max(1, shells - 1),
                offset = offset,
            },
            Do(() => spots.Value?.ForEach(spot => TankUltis.SpawnSceneObject(Effects.LandingMark, spot.XY()))),
            Race(
                new ActionSetupAngleToShoot
                {
                    aimTargetType = AimTargetType.ListPoint,
                    target = target,
                    points = spots,
                    dedayBetweenShoot = 0.3f,
                    randomAngleFrom = 50f,
                    randomAngleTo = 66f,
                },
                // The search for an arc never gives up by itself.
                Delay(shells + 1)
            )
        );
    }

    /// <summary>
    /// Horizontal distance only, so a player high above counts as near. With the unit at 5 and the
    /// player at -3 it is 8. The target must be set, as it is within a plan run by Thinks.
    /// </summary>
    private static float Gap(SceneObject unit, Parameter<SceneObject?> target) =>
        MathF.Abs(target.Value!.Position.X - unit.Position.X);
}

/*
 * Builds the templates of the flying enemies. Each template's setup calls Aircraft for the body,
 * sound, lamp and crash, then adds what attacks and what moves it, and last hands Thinks a plan
 * that ties these together. Plans read target.Value without a null check, because Thinks looks for
 * the target first and runs the plan only while that target is alive. Destinations are passed as
 * functions, so they are worked out while the plan runs and not when the unit is built.
 */
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>The enemies in the air. Between attacks each hangs still for a while, which is when to shoot it.</summary>
public static class Fliers
{
    /// <summary>
    /// Aircraft passes this to Fighter for each kind, so the fliers all start with equal health.
    /// </summary>
    private const int Health = 100;
    private const float Damage = 10;

    /// <summary>Longer than any fall, which ends the wreck sooner.</summary>
    private const float LongestFall = 4;

    /// <summary>Flies over the player, hovers there, drops a bomb and goes back to its post.</summary>
    public static Template Helicopter { get; } =
        new(
            "flyHelicopter",
            unit =>
            {
                // Add comes last in the chain because it returns the new Flight and not the unit;
                // the plan needs the Flight for its moves.
                var flight = unit.Aircraft(Rigs.Helicopter, new(2.4f, 1.5f), AudioGroupConstrant.helicopter_engine)
                    .Armed(Cannons.BombBay, Damage)
                    .CanBePinned()
                    .Add(new Flight(4.5f));
                // Looks for the Player layer alone, up to 12 away, so ground in between does not
                // count as a hit.
                var playerBelow = new CheckRaycast2D { layerMask = LayerMask.Of(Layers.Player), distanceRaycast = 12 };
                // Each of the two rounds first asks whether the player is already below and flies
                // only if not. The second round lets it correct its place once if the player has
                // moved on meanwhile. It then warns, drops and waits 0.7 seconds before it leaves.
                unit.Thinks(target =>
                    InOrder(
                        new WaitRandom { waitTime = new Vector2(3.5f, 5) },
                        Repeat(2, FirstOf(playerBelow, flight.To(() => target.Value!.Position.X, 6.5f))),
                        unit.Warns(),
                        Do(unit.Require<CharacterHandleWeapon>().ShootStart),
                        Delay(0.7f),
                        flight.BackToPost()
                    )
                );
            }
        );

    /// <summary>Keeps its distance, charges its horn and sends three slow rings straight at the player.</summary>
    public static Template SonicBug { get; } =
        new(
            "flySonicBug",
            unit =>
            {
                // The horn sends its rings as a burst, so the bonuses that would break a burst are
                // refused.
                var flight = unit.Aircraft(Rigs.SonicBug, new(2, 1.4f), Sfx.BuzzLoop)
                    .Armed(Cannons.SonicHorn, Damage)
                    .KeepsItsTrigger()
                    .CanBePinned()
                    .Add(new Flight(3.2f));
                var bug = unit.Require<Character>();
                // It turns before it fires, and the 2.8 seconds after FireAt keep it in place
                // while the rings go out. Perch then picks a spot 11 to 17 from the player, on the
                // side towards x = 0: for a player at 10 that is between -1 and -7, for one at -10
                // between 1 and 7.
                unit.Thinks(target =>
                    InOrder(
                        Delay(2, 3),
                        Do(() => bug.FaceTowards(target.Value!.Position.X)),
                        Do(() => bug.FireAt(target.Value!)),
                        Delay(2.8f),
                        OneOf(flight.To(() => Perch(target.Value!), 4), flight.To(() => Perch(target.Value!), 6.5f))
                    )
                );

                // On the side with more room.
                static float Perch(SceneObject prey) =>
                    prey.Position.X - Num.Sign(prey.Position.X) * Rng.Rules.Range(11f, 17f);
            }
        );

    /// <summary>Cruises over the player and back, letting a heavy bomb go each time it is overhead.</summary>
    public static Template Shark { get; } =
        new(
            "flyShark",
            unit =>
            {
                var flight = unit.Aircraft(Rigs.Shark, new(3, 1.5f), Sfx.HeavyEngineLoop)
                    .Armed(Cannons.HeavyBombBay, Damage)
                    .CanBePinned()
                    .Add(new Flight(3));
                // The bombs come from this watch and not from the plan, which only flies. The pass
                // out and the pass back can each drop one, provided that 3 seconds lie between
                // them.
                unit.Watches(
                    0.8f,
                    AxisCheckRange.HORIZONTAL,
                    rest: 3,
                    _ => unit.Require<CharacterHandleWeapon>().ShootStart()
                );
                // The goal lies 5 beyond the player, seen from the shark, so that it passes right
                // over: from 12 with the player at 2, it flies to -3. The way back to its post
                // then crosses the player again.
                unit.Thinks(target =>
                    InOrder(
                        Delay(4, 5.5f),
                        unit.Warns(),
                        flight.To(
                            () => target.Value!.Position.X + 5 * Num.Sign(target.Value.Position.X - unit.Position.X),
                            7
                        ),
                        flight.BackToPost()
                    )
                );
            }
        );

    /// <summary>Hops nearer and nearer, and at last dives at where the player stands and blows up.</summary>
    public static Template Bee { get; } =
        new(
            "flyBee",
            unit =>
            {
                var flight = unit.Aircraft(Rigs.Bee, new(1.8f, 1.2f), Sfx.BuzzLoop).CanBePinned().Add(new Flight(4));
                // No weapon is set here. The component only holds the bee's damage, which Dive
                // reads when it arms the bomb.
                var sting = unit.Add(new OruCharacterHandleWeapon { Damage = new(Damage) });
                var sense = unit.Add(
                    new AIDetectTargetRadius
                    {
                        characterCollection = Vars.Characters,
                        objectType = ObjectType.Character,
                        teamID = TankConstrant.EnemyTeam,
                        radiusDetect = 9,
                    }
                );
                // Must exist before the plan and the health handlers below, which all use it.
                var dive = AddDive(unit);
                // The loop checks the sense after each hop, so at least one hop comes before a
                // dive. With the player at 0, a bee at 20 hops to 16, 12 and 8, and never past the
                // player. The last step holds the plan until the dive is over; otherwise it would
                // begin again with the waiting and hopping.
                unit.Thinks(target =>
                    InOrder(
                        Until(
                            InOrder(
                                Delay(2.5f, 3.5f),
                                OneOf(flight.To(() => Hop(target.Value!), 4), flight.To(() => Hop(target.Value!), 6)),
                                Is(() => sense.target is not null)
                            )
                        ),
                        Do(() => unit.Skeleton().Play("attack")),
                        unit.Warns(1.2f),
                        Do(() => Dive(target.Value!)),
                        Until(Is(() => !dive.startsuicide))
                    )
                );

                var health = unit.Require<Health>();
                health.OnDeath.Add(() => dive.Enabled = false);
                // Dive switches the flight off and death switches the dive off, so a revived bee
                // needs both back on to move and attack again.
                health.OnRevive.Add(() => dive.Enabled = flight.Enabled = true);

                float Hop(SceneObject prey) => Num.MoveTowards(unit.Position.X, prey.Position.X, 4);

                void Dive(SceneObject prey)
                {
                    // The flight stops first, so that it does not pull at the bee while the dive
                    // moves it.
                    flight.Enabled = false;
                    // Read at the moment of the dive, so the damage is what the bee has now and
                    // not what it was built with. The cast drops fractions: 10.9 becomes 10.
                    dive.bomb.SetDamage((int)sting.CurrentDamage);
                    dive.StartSuice(prey);
                    // Marks where the player stood when the dive began, and does not follow.
                    TankUltis.SpawnSceneObject(Effects.LandingMark, prey.Position);
                }
            }
        );

    /// <summary>Flies the route that its spawner gives it, and strafes the player when it has it ahead.</summary>
    public static Template Fighter(int skin) =>
        new(
            $"flyFighter{skin}",
            unit =>
            {
                // No bar is shown, and CanBePinned and Flight are left out, because the spline
                // follower below carries the plane.
                unit.Aircraft(Rigs.Fighter, new(2.8f, 1.3f), Sfx.PlaneLoop, $"{skin}", showsHealth: false)
                    .Armed(Cannons.WingGun, Damage);
                unit.Add(new SplineFollower { Turn = FollowerTurn.Lean });
                unit.Add(new RouteElement());

                // Nothing pins a plane on its route, and a bonus would outlast its pass and serve its next life.
                unit.Refuses(Bonuses.OfGround).Require<TakenEffectController>().maskEffectIgnore = new(
                    new EffectType(nameof(EffectLock))
                );

                unit.Add(new RoutePilot(unit.Model()));
                unit.Add(new Despawner());
                unit.Skeleton().Bone("exhaust").Add(Bursts.Puffs(Color.White.Faded(0.7f), 18, 0.4f));

                var pilot = unit.Require<Character>();
                // Multiplying by the facing makes the distance positive only ahead: at 10 facing
                // left, a player at 1 gives 9 and passes, while one at 19 gives -9 and fails. A
                // failed test ends the round, and the plan tries again from the top.
                unit.Thinks(target =>
                    InOrder(
                        Is(() =>
                            (target.Value!.Position.X - unit.Position.X) * pilot.FacingSign is > 7 and < 11
                            && Vars.ViewBounds.Value.Contains(unit.Position)
                        ),
                        Do(() => pilot.FireAt(target.Value!)),
                        Until(Is(() => KeepAim(target.Value!))),
                        Delay(4)
                    )
                );

                // A test that also acts: each time Until asks, the aim is set on the player anew,
                // so the burst tracks a moving target until the weapon is idle.
                bool KeepAim(SceneObject prey)
                {
                    (pilot.WeaponAim as OruWeaponAim)?.SetAimTarget(prey);
                    return pilot.CurentWeapon!.IsIdle;
                }
            }
        );

    /// <summary>A character in the air, which falls out of it when it dies.</summary>
    public static SceneObject Aircraft(
        this SceneObject unit,
        Rig rig,
        Vector2 size,
        string engineSound,
        string skin = "",
        bool showsHealth = true
    )
    {
        unit.Fighter(rig, size, Health, skin, centred: true).CastsShadow();
        // A dark level's sky is black, and nothing else would show a flier against it.
        unit.Child("Lamp").Add(new Light { Range = 3.4f, Intensity = 0.8f });
        if (showsHealth)
            unit.ShowsHealth(clearance: 0.8f);

        var engine = unit.Child("Engine", engine => engine.Add(Sounds.Loop(engineSound)));
        var health = unit.Require<Health>();
        // Checked each frame, so the engine falls silent on death and sounds again after a revival
        // without any handler.
        unit.Add(new Hooks { EachFrame = () => engine.Active = !health.IsDead });
        // Replaces the shorter delay that Fighter set, which could remove the wreck while it is
        // still in the air.
        health.DelayBeforeDestruction = LongestFall;
        health.DeathFeedbacks = unit.Blast(Effects.HitBlast, Sfx.ExplosionSmall, 0.15f);

        var smoke = Bursts.Puffs(Effects.Soot, 30, 1);
        smoke.PlayOnEnable = false;
        // The smoke does not play by itself; Crash gets it together with the big blast, while the
        // small blast above marks the moment of death.
        unit.Add(new Crash(unit.Child("Wreck").Add(smoke), unit.Blast(Effects.BigBlast, Sfx.ExplosionLarge, 0.25f)));
        return unit;
    }

    /// <summary>
    /// Wires up the three parts of a dive, namely a hidden bomb, the path of the leap and a tween
    /// along that path, and returns the Suicide that runs them. The caller still has to set the
    /// bomb's damage before each start.
    /// </summary>
    private static Suicide AddDive(SceneObject unit)
    {
        var charge = unit.Child("Charge").Hidden();
        var bomb = charge.Add(
            new Bomb
            {
                explodingWhenCollsion = true,
                maskDamage = LayerMask.Of(Layers.Player),
                sizeExplodingCircle = 1.4f,
                DamageCausedKnockbackForce = new(4, 4),
                ExplosionFeedback = charge.Blast(Effects.HitBlast, Sfx.ExplosionLarge, 0.2f),
            }
        );

        // It rears up before it comes down.
        var leap = unit.Child("Leap").Add(new Spline { Points = [(0, 0), (0, 0.9f), (0, -1)] });
        var sample = unit.Child("LeapSample");
        // Takes the follower along the whole leap in 0.9 seconds. InQuad starts slowly: at half
        // the time, 0.45 seconds, the value is only 0.25.
        var tween = sample.Add(new TweenPlayer { duration = 0.9f, timeMode = TimeMode.Normal });
        var carried = sample.Add(new SplineFollower { Spline = leap });
        tween._animations.Add(
            new TweenTransformPositionSpline
            {
                target = carried,
                from = 0,
                to = 1,
                _interpolator = Ease.InQuad,
            }
        );
        sample.Add(new Hooks { EachFrame = carried.Restart });
        return unit.Add(
            new Suicide
            {
                bomb = bomb,
                splineSuicide = leap,
                sampleFollower = tween,
                onStartSuicide = unit.Feedback("Dive", Sounds.Feedback(AudioGroupConstrant.helicopter_bee_attack)),
            }
        );
    }
}

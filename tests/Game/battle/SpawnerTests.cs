/*
 * Tests the spawners in a bare arena: planes on a route, walkers, deliveries, edge traps and
 * queues of scene objects. `Sender` builds a `SpawnCharacter` that reports what it sends out to
 * the `spawned` list, and `Airfield` extends it with a route and prizes for planes. The tests call
 * `Spawn`, let time run and compare positions, lists and recorded events with values worked out
 * from speed and time.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class SpawnerTests : ArenaTest
{
    /// <summary>
    /// Filled in order of spawning. Pooled objects are used again, so `spawned[0]` is still the
    /// right object after a second spawn, provided the first had gone back by then.
    /// </summary>
    private readonly List<SceneObject> spawned = [];

    [Fact]
    public void A_mirrored_plane_runs_the_mirrored_route_and_its_next_life_does_not()
    {
        var sender = Airfield();
        sender.spawner.Offsets = [new(1, 2)];
        foreach (var side in new[] { -1, 1 })
        {
            (side < 0 ? (Action)sender.SpawnFlip : sender.Spawn)();
            Run(1);
            // The route starts at x = 20, the offset adds 1 and one second at speed 4 takes off 4,
            // which gives 17, or -17 when mirrored. The height is 10 + 2 = 12.
            Assert.Equal(side * (20 + 1 - 4), spawned[0].Position.X, 0.1f);
            Assert.Equal((12, side), (spawned[0].Position.Y, spawned[0].LocalScale.X));
            // Sends the plane back, so that the unmirrored spawn uses the same object and would
            // reveal any mirroring left on it.
            spawned[0].Active = false;
        }
    }

    [Fact]
    public void A_planes_speed_is_its_spawners_times_its_prizes_times_the_custom_scale()
    {
        var sender = Airfield(Features.Prize(Items.Coin, 1, weight: 1, haste: 1.5f));
        Vars.CustomTimeScale.Value = 0.5f;
        sender.Spawn();
        foreach (var scale in new[] { 0.5f, 0.3f, 1 })
        {
            // The first scale was set before the spawn and is not written again, so that round
            // shows that a new plane picks it up by itself. The distances per second are 3, 1.8
            // and 6.
            if (scale != Vars.CustomTimeScale.Value)
                Vars.CustomTimeScale.Value = scale;
            var from = spawned[0].Position.X;
            Run(1);
            Assert.Equal(4 * 1.5f * scale, from - spawned[0].Position.X, 0.05f);
        }
    }

    [Fact]
    public void A_plane_pays_what_it_carried_once_though_it_flies_again_or_the_battle_ends()
    {
        var icons = Record<SpawnIconHommingEvent>();
        var sender = Airfield();
        foreach (var quantity in new[] { 5, 70 })
        {
            sender.Spawn();
            var plane = spawned[0].Require<AirplaneCollectible>();
            plane.AddItem(Items.Coin, quantity);
            // Zero damage must leave the plane flying. The first point of damage brings it down,
            // and the second must not pay again.
            plane.Damage(0, null);
            Assert.True(plane.IsRunning);
            plane.Damage(1, null);
            plane.Damage(1, null);
        }

        Assert.Equal(2, icons.Count);
        // Coins are paid when the icon lands: 5 for the first. Winning pays the 70 still in flight
        // at once, making 75, and the late landing of that icon adds nothing.
        icons[0].onComplete!();
        Assert.Equal(5, Assert.Single(Vars.BattleRewards.Value.items).quantity);
        Vars.LevelState.Value = StateLevelGame.WIN_GAME;
        Assert.Equal(75, Assert.Single(Vars.BattleRewards.Value.items).quantity);
        icons[1].onComplete!();
        Assert.Equal(75, Assert.Single(Vars.BattleRewards.Value.items).quantity);
    }

    [Theory]
    [InlineData(7, false, 1)]
    [InlineData(7, true, 0)]
    [InlineData(10000, false, 1)]
    [InlineData(8, false, 0)]
    public void Only_the_first_plane_is_pointed_out_unless_it_is_gone(int level, bool shot, int guides)
    {
        var shown = Record<TutorialEventInGame>();
        Vars.LevelChosen.Value = level;
        Pools.For(RewardPlanes.Plane).ItemOf(RewardPlanes.Plane)!.NotifyListeners = true;
        var sender = Airfield();
        sender.Spawn();
        // A second plane is sent so that a guide for each plane would give a count of 2.
        sender.Spawn();
        if (shot)
            spawned[0].Require<AirplaneCollectible>().Damage(1, null);
        // The guide comes only after a delay, which is why a plane shot down at once is never
        // pointed out.
        Run(4);
        Assert.Equal(guides, shown.Count);
    }

    [Fact]
    public void A_walker_that_is_sent_again_is_revived_and_listed_once()
    {
        var sender = Sender(Zombies.Walker, MovementTypeSetup.FACE);
        sender.speed = 2;
        sender.Spawn();
        var zombie = spawned[0].Require<Character>();
        zombie.Health!.Kill();
        // Waits until the body is inactive, so that the next spawn can take the same zombie from
        // the pool.
        RunUntil(() => !zombie.SceneObject.Active);

        sender.Spawn();
        Run(2);
        Assert.Same(zombie, Assert.Single(Vars.Characters));
        Assert.True(zombie.IsOnField());
        // Two seconds at speed 2 bring it from 0 to about -4, so it walks at full speed again
        // after its revival.
        Assert.Equal(-4, zombie.Position.X, 0.4f);
    }

    [Fact]
    public void Deliveries_go_to_the_spawners_in_turn_and_their_trails_go_back()
    {
        var (marker, trail) = (new Template("Marker", _ => { }), new Template("Trail", _ => { }));
        SpawnCharacter[] senders =
        [
            Sender(marker, MovementTypeSetup.NONE, x: -5),
            Sender(marker, MovementTypeSetup.NONE, x: 5),
        ];
        var post = new SceneObject("Post");
        var delivery = post.Add(
            new DeliveryToSpawn
            {
                spawnTarget = senders,
                poolTrail = post.Add(new SimpleObjectPooler { SceneObjectToPool = trail }),
            }
        );
        for (var i = 0; i < 3; i++)
        {
            delivery.Spawn();
            Run(0.7f);
        }
        // Three deliveries to two spawners: the third goes round to the first again.
        Assert.Equal([-5, 5, -5], spawned.Select(unit => unit.Position.X));
        Assert.DoesNotContain(Scenes.Find<WaitingPool>()!.Instances, instance => instance.Active);
    }

    [Fact]
    public void An_edge_spawner_wanders_in_its_stretch_during_play_and_clears_up_at_the_gate()
    {
        var spawner = new Spawner { Templates = [new("Trap", trap => trap.Add<DamageOnTouch>())] };
        SceneObject.Create(
            "Edge",
            host =>
                host.With(spawner)
                    .Add(
                        new SpawnOnEdge
                        {
                            spawnTemplate = spawner,
                            terrainCollider = Ground,
                            currentState = Vars.LevelState,
                            startLength = 50,
                            endLength = 55,
                            damageCause = 7,
                        }
                    )
        );
        Vars.LevelState.Value = StateLevelGame.PLAY;
        Run(3.5f);
        // Spawning must stop outside play. The three further seconds would otherwise add to the
        // four traps laid so far.
        Vars.LevelState.Value = StateLevelGame.NEXT_WAVE;
        Run(3);

        var traps = Scenes.FindAll<DamageOnTouch>();
        Assert.Equal(4, traps.DistinctBy(trap => trap.Position).Count());
        // Lengths 50 to 55 along the ground's edge correspond to x from -10 to -5 on its top.
        Assert.All(traps, trap => Assert.True(trap is { DamageCaused: 7, Position: { X: >= -10 and <= -5, Y: 0 } }));
        GlobalEventBus.TriggerEvent(new NextWaveEvent());
        Assert.Empty(Scenes.FindAll<DamageOnTouch>());
    }

    [Fact]
    public void Scene_objects_come_in_order_and_then_copies_of_the_fallback()
    {
        var first = new SceneObject("First") { Active = false, Position = new(0, 3) };
        var fallback = new Template("Fallback", spawned.Add);
        new SceneObject("Queue") { Position = new(8, 0) }.Add(
            new SpawnerObjectScene
            {
                spawn = [new(first, new(1))],
                fallBackObj = fallback,
                delayFalBack = new(2),
            }
        );
        Run(1.1f);
        // The object keeps its own height of 3 and is moved by the queue's x of 8. It appears
        // after its delay of one second.
        Assert.Equal((true, new Vector2(8, 3), 0), (first.Active, first.Position, spawned.Count));
        Run(4.1f);
        // By now 5.2 seconds have passed. Copies of the fallback follow every two seconds after
        // the first object, at about 3 and 5.
        Assert.Equal(2, spawned.Count);
    }

    private SpawnCharacter Airfield(params ItemDropRandomConfig[] prizes)
    {
        var sender = Sender(RewardPlanes.Plane, MovementTypeSetup.PATH);
        (sender.speed, sender.pathMovement) = (
            4,
            sender.SceneObject.Add(new Spline { Points = [(20, 10), (-20, 10)] })
        );
        sender.SceneObject.Add(
            new SpawnAirplaneBonus { choosedCharacter = Vars.ChosenCharacter, itemCollection = prizes }
        );
        return sender;
    }

    private SpawnCharacter Sender(Template kind, MovementTypeSetup movement, float x = 0)
    {
        var host = new SceneObject("Sender") { Position = new(x, 0) };
        // Automatic play is off, so units appear only when a test calls `Spawn` or has a delivery
        // do it.
        return host.Add(
            new SpawnCharacter
            {
                spawner = host.Add(new Spawner { Templates = [kind] }),
                currentState = Vars.LevelState,
                characterCollection = Vars.Characters,
                customTimesScale = Vars.CustomTimeScale,
                autoPlayOnStartGame = false,
                movementType = movement,
                onSpawnerSpawnObj = spawned.Add,
            }
        );
    }
}

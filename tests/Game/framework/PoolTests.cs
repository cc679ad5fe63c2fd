/*
 * Checks how the poolers choose, hand out, grow and take back their objects. An object counts as
 * taken while it is active, and OruPooler leaves activation to its caller, so a test that wants a
 * pool to run dry activates what it gets. Entry builds fixed-size pool entries from two templates,
 * A and B, which differ in that B despawns itself after a second. The random methods are checked
 * by counts within a margin, the others by exact order.
 */
using Oru.Valdrun;

namespace Valdrun.Tests;

public class PoolTests : EngineTest
{
    private static readonly Template A = new("A", _ => { });
    private static readonly Template B = new("B", shot => shot.Add(new Despawner { AfterSeconds = 1 }));

    /// <summary>
    /// With two of A and one of B, OriginalOrder alternates between the entries while both have
    /// objects, and OriginalOrderSequential empties the first before it touches the second. The
    /// dash stands for the null that a dry pooler returns.
    /// </summary>
    [Theory]
    [InlineData(PoolingMethods.OriginalOrder, "ABA-")]
    [InlineData(PoolingMethods.OriginalOrderSequential, "AAB-")]
    public void Ordered_poolers_follow_their_fill_order_and_run_dry(PoolingMethods method, string order)
    {
        var pooler = new SceneObject().Add(new OruPooler { PoolingMethod = method, Pool = [Entry(A, 2), Entry(B, 1)] });
        var handed = "";
        for (var i = 0; i < order.Length; i++)
        {
            var next = pooler.GetPooledSceneObject();
            next?.Active = true;
            handed += next?.Name ?? "-";
        }
        Assert.Equal(order, handed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_weighted_pooler_announces_each_shot_one_call_ahead(bool shared)
    {
        var announced = new List<string>();
        var pooler = new OruPooler
        {
            PoolingMethod = PoolingMethods.RandomBetweenObjects,
            usePoolPackage = shared,
            Pool = [Entry(A, 1), Entry(B, 1)],
        };
        pooler.Pool.ForEach(entry => entry.OnSelectThisPool.Add(next => announced.Add(next!.Name)));
        // At level 2 the weight of B becomes 10 + 2 × 10 = 30 percent, or 300 in 1000, and A is
        // given the remaining 700. It is applied before the pooler joins an object, so the first
        // pick already uses it.
        new OruPoolConfig { poolInfo = [new() { SceneObjectToPool = B, WeightRandom = new(10, 10) }] }.Apply(
            pooler,
            level: 2
        );
        new SceneObject().Add(pooler);

        var fired = new List<string>();
        for (var i = 0; i < 1000; i++)
        {
            var shot = pooler.GetPooledSceneObject()!;
            fired.Add(shot.Name);
            // Each pool holds a single object and cannot grow, so the shot has to go back before
            // the next draw.
            TankUltis.Despawn(shot);
        }

        Assert.Equal([700, 300], pooler.Pool.Select(entry => entry.WeightRandom));
        // Every call hands out what was announced before and announces its successor, so one
        // announcement is left over at the end.
        Assert.Equal(announced[..^1], fired);
        Assert.InRange(fired.Count(name => name == "B"), 250, 350);
    }

    [Fact]
    public void A_global_pool_keeps_to_its_limit_and_takes_its_objects_back_on_a_scene_load()
    {
        SceneBuilders["next"] = _ => { };
        // The pool starts with one object and may grow to two: the second spawn adds one and the
        // third gets null.
        var item = new PoolItem(A, 1) { Resize = PoolResize.ExpandPoolWithinLimit, Limit = 2 };
        var pool = Pools.Create("Pool", PoolType.DynamicList, [item], surviveSceneLoads: true);
        var (first, second) = (pool.Spawn(A), pool.Spawn(A)!);
        Assert.Null(pool.Spawn(A));

        Scenes.Load("next");
        // The scene load has taken both objects back, so the spawn by template alone finds this
        // pool and reuses its first object.
        Assert.Same(first, TankUltis.SpawnSceneObject(A));
        Assert.False(second.Active);
    }

    [Fact]
    public void A_spawner_keeps_its_beat_when_played_again_and_reuses_what_despawned()
    {
        var (spawned, finished) = (new List<SceneObject>(), 0);
        var spawner = new SceneObject { Position = new(3, 4) }.Add(
            new Spawner
            {
                Templates = [B],
                FirstDelay = 1,
                Interval = new(2),
                Cycles = 3,

                Spawned = { o => spawned.Add(o!) },
                Finished = { () => finished++ },
            }
        );
        spawner.Play();
        Run(2);
        spawner.Play();
        Run(1.1f);
        // Spawns fall at 1 s and 3 s. Playing again at 2 s must not start a second run beside the
        // first, which would spawn twice at 3 s.
        Assert.Equal(2, spawned.Count);

        spawner.Stop();
        Run(5);
        Assert.Equal(2, spawned.Count);
        spawner.Play();
        Run(10);
        // Play after Stop carries on with the one cycle that is left, giving 3 spawns in all and
        // not 2 + 3. Finished is raised at the true end, not by Stop.
        Assert.Equal((3, 1), (spawned.Count, finished));
        // B lives for 1 s and the interval is 2 s, so the same object is free again for each
        // spawn.
        Assert.Equal(new(3, 4), Assert.Single(spawned.Distinct()).Position);
    }

    [Fact]
    public void The_size_based_pooler_favours_the_larger_pool_and_grows_only_where_it_may()
    {
        var pooler = new SceneObject().Add(new OruPooler { Pool = [Entry(A, 1), Entry(B, 3)] });
        var drawn = Enumerable.Range(0, 2000).Select(_ => pooler.GetPooledSceneObject()!).ToList();
        // A has one object of four, so about 500 of 2000 draws. Nothing is activated during the
        // draws, so no pool empties.
        Assert.InRange(drawn.Count(pooled => pooled.Template == A), 430, 570);

        drawn.ForEach(pooled => pooled.Active = true);
        Assert.Null(pooler.GetPooledSceneObject());

        pooler.Pool.ForEach(entry => entry.PoolCanExpand = true);
        // With A disabled, only B may grow, and the result has to be a new object since the old
        // ones are all active.
        pooler.EnableObjects("A", false);
        var grown = pooler.GetPooledSceneObject();
        Assert.Same(B, grown?.Template);
        Assert.DoesNotContain(grown, drawn);

        pooler.EnableObjects("B", false);
        // Permission to expand does not help an entry that is disabled.
        Assert.Null(pooler.GetPooledSceneObject());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Simple_poolers_share_a_pool_only_if_mutualised_and_make_it_anew_when_it_is_gone(bool mutual)
    {
        var (first, second) = (Simple(), Simple());
        var pool = first.GetPooledSceneObject()!.Parent!;
        Assert.Equal("Shells", pool.Name);
        // The simple pooler activates what it hands out, so its only shell is already taken on the
        // second call.
        Assert.Null(first.GetPooledSceneObject());
        // With a shared pool the other pooler finds the shell taken; without sharing it has one of
        // its own, despite the equal names.
        Assert.Equal(mutual, second.GetPooledSceneObject() is null);

        pool.DestroyNow();
        Assert.True(first.GetPooledSceneObject() is { ActiveInScene: true });

        OruSimplePooler Simple() =>
            new SceneObject().Add(
                new OruSimplePooler
                {
                    SceneObjectToPool = A,
                    PoolSize = 1,
                    PoolCanExpand = false,
                    usePoolPackage = true,
                    MutualizeWaitingPools = mutual,
                    namePool = "Shells",
                }
            );
    }

    private static OruMultipleObjectPoolerObject Entry(Template template, int size) =>
        new()
        {
            SceneObjectToPool = template,
            PoolSize = size,
            PoolCanExpand = false,
        };
}

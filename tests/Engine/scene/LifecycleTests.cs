/*
 * Checks the engine's basic rules: callback order, scene loading, routines and waits, pauses,
 * exceptions, mirrored transforms and random integers. Probe components append each callback to
 * the shared `calls` list, and a test compares that list with an exact sequence. xUnit makes a new
 * instance per test, so the list starts empty. Time moves when a test calls Step or Run, so a
 * callback recorded before either came straight from the preceding statement.
 */
namespace Valdrun.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Callbacks_come_in_the_stated_order()
    {
        var probe = SceneObject.Create("A", o => o.Add(new Probe(calls, "", withRoutine: true)));
        Step();
        // Destruction is deferred: the probe is still alive after this call and gets a full second
        // frame of fixed, update and late before disable and destroy arrive.
        probe.Destroy();
        Assert.True(probe.IsAlive());
        Step();

        // The routine's two waits show up here: the end-of-frame wait resumes after the first
        // frame's late call, and the frame wait resumes between update and late of the second.
        Assert.Equal(
            "wake enable start fixed update late end-of-frame fixed update routine late disable destroy",
            string.Join(' ', calls)
        );
        Assert.False(probe.IsAlive());
        Assert.False(probe.Components[0].IsAlive());
    }

    [Fact]
    public void A_scene_wakes_whole_with_its_managers_first_and_only_kept_objects_survive_the_next()
    {
        SceneObject? manager = null;
        SceneBuilders["one"] = scene =>
        {
            // Unit is added first but must wake second, because the manager's order of -1 beats
            // the default 0. Nothing is recorded until the builder has returned.
            scene.Root("Unit").Add(new Probe(calls, "unit "));
            (manager = scene.Root("Manager")).Add(new Probe(calls, "manager ", order: -1));
            manager.KeepAcrossScenes();
            Assert.Empty(calls);
        };
        SceneBuilders["two"] = _ => { };

        Scenes.Load("one");
        Assert.Equal(["manager wake", "manager enable", "unit wake", "unit enable"], calls);

        // The requests are handled one per step, in order. The first step fails the unknown scene
        // and leaves "one" current; the second loads "two", where the kept manager is the sole
        // root left.
        var (missing, load) = (Scenes.LoadAsync("none"), Scenes.LoadAsync("two"));
        Step();
        Assert.True(missing.Failed);
        Assert.Equal("one", Scenes.Current);
        Step();
        Assert.True(load is { IsDone: true, Failed: false });
        Assert.Equal([manager!], Scenes.Roots);
    }

    [Fact]
    public void A_compaction_asked_for_waits_for_the_next_load_and_comes_once()
    {
        SceneBuilders["one"] = _ => { };
        Scenes.CompactAtNextLoad();
        var before = GC.CollectionCount(GC.MaxGeneration);
        Step();

        // A frame alone must not trigger the collection. The first load raises the count by one
        // and uses up the request, so the second load adds nothing.
        Assert.Equal(before, GC.CollectionCount(GC.MaxGeneration));
        Scenes.Load("one");
        Assert.Equal(before + 1, GC.CollectionCount(GC.MaxGeneration));
        Scenes.Load("one");
        Assert.Equal(before + 1, GC.CollectionCount(GC.MaxGeneration));
    }

    [Fact]
    public void A_prototype_never_wakes_and_an_inactive_instance_wakes_when_switched_on()
    {
        var template = new Template("Unit", o => o.Child("Part").Add(new Probe(calls, "")));
        Assert.NotNull(template.Prototype.GetInChildren<Probe>());
        var instance = template.Instantiate(active: false);
        Step();
        Assert.Empty(calls);

        // Switching on runs wake and enable inside the setter, without a Step; start is absent
        // because no frame has passed.
        instance.Active = true;
        Assert.Equal(["wake", "enable"], calls);
    }

    [Fact]
    public void Routines_stop_with_their_object_while_delayed_calls_survive_deactivation()
    {
        var owner = new SceneObject().Add<Hooks>();
        owner.StartRoutine(Tick());
        owner.CallAfter(2, () => calls.Add("called"));
        // Disabling the component does not stop its routine, so the tick at 1 s arrives.
        // Deactivating the object at 1.5 s cancels the tick due at 2 s, yet the delayed call due
        // at 2 s still runs.
        owner.Enabled = false;
        Run(1.5f);
        owner.SceneObject.Active = false;
        Run(2);

        Assert.Equal(["tick", "called"], calls);

        IEnumerable<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                calls.Add("tick");
            }
        }
    }

    [Fact]
    public void A_pause_holds_scaled_waits_and_fixed_steps_but_not_real_ones()
    {
        var owner = new SceneObject().Add<Hooks>();
        owner.StartRoutine(After(Wait.Seconds(0.5f), "scaled"));
        owner.StartRoutine(After(Wait.FixedStep, "step"));
        owner.StartRoutine(After(Wait.For(After(Wait.RealSeconds(0.5f), "inner")), "outer"));
        Time.Scale = 0;
        Run(1);
        Assert.Equal(["inner", "outer"], calls);

        Time.Scale = 1;
        // The half second of scaled time has not begun to count during the pause, so it needs this
        // whole run; the fixed step comes much sooner and is therefore listed first.
        Run(0.5f);
        Assert.Equal(["inner", "outer", "step", "scaled"], calls);

        IEnumerable<Wait> After(Wait wait, string name)
        {
            yield return wait;
            calls.Add(name);
        }
    }

    [Fact]
    public void An_exception_is_reported_and_the_frame_goes_on()
    {
        new SceneObject().Add(new Hooks { WhenStarted = () => throw new FormatException() });
        new SceneObject().Add(new Probe(calls, ""));

        // Step rethrows what was reported during the frame, and the other object's "late" proves
        // that the frame ran to its end first.
        Assert.Throws<FormatException>(() => Step());
        Assert.Contains("late", calls);
    }

    [Fact]
    public void A_mirrored_parent_mirrors_places_and_turns()
    {
        var tank = new SceneObject { Position = new(10, 0), LocalScale = new(-1, 1) };
        var gun = tank.Child("Gun", new Vector2(1, 1));
        gun.LocalRotation = 90;
        // The muzzle's (2, 0) turned by 90 degrees is (0, 2), plus the gun's (1, 1) gives (1, 3).
        // Mirroring X and adding the tank's (10, 0) gives (9, 3).
        var muzzle = gun.Child("Muzzle", new Vector2(2, 0));

        Assert.Equal(-90, gun.Rotation);
        Assert.True(Vector2.Distance(new(9, 3), muzzle.Position) < 1e-5f);
        tank.Position = default;
        // Detaching keeps the world position, so with the tank at the origin the muzzle stays at
        // (-1, 3).
        muzzle.SetParent(null);
        Assert.True(Vector2.Distance(new(-1, 3), muzzle.Position) < 1e-5f);
    }

    /// <summary>
    /// The second bound is left out in both directions: 3 to 6 draws 3 to 5, while 60 to 57 draws
    /// 58 to 60. Equal bounds return that value.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 3, 5)]
    [InlineData(60, 57, 58, 60)]
    [InlineData(4, 4, 4, 4)]
    public void An_integer_draw_excludes_its_second_bound(int from, int to, int least, int most)
    {
        var draws = Enumerable.Range(0, 200).Select(_ => Rng.Rules.Range(from, to)).ToList();
        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }

    private sealed class Probe(List<string> calls, string prefix, int order = 0, bool withRoutine = false) : Component
    {
        protected override int ExecutionOrder => order;

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart()
        {
            Note("start");
            if (withRoutine)
                StartRoutine(Steps());
        }

        protected override void OnFixedUpdate() => Note("fixed");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add(prefix + call);

        private IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            Note("end-of-frame");
            yield return Wait.Frame;
            Note("routine");
        }
    }
}

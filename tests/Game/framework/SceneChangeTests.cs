/*
 * Checks that a scene change covers the screen, loads and uncovers again, whatever interrupts it.
 * The constructor registers an empty home and a level that raises LoadingHolds, then builds the
 * start scene and runs until home is reached. The tests send requests to the scene manager at
 * awkward moments and end in AssertUncoveredIn, which demands that no hold is left.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public class SceneChangeTests : EngineTest
{
    public SceneChangeTests()
    {
        SceneBuilders[SceneNames.Home] = _ => { };
        SceneBuilders["level1"] = scene =>
        {
            var camera = scene.Root("Camera");
            camera.Add<Camera>();
            camera.Add(new GlowController { dirtyGlow = Vars.GlowRequests });
            // The level holds the loading screen until its first frame has rendered; the
            // GlowController on the camera is part of that path.
            Vars.LoadingHolds.Value++;
        };
        Scene.Build(StartScene.Build);
        Run(1);
    }

    private static OruSceneManager Manager => OruSceneManager.Instance;

    [Fact]
    public void A_level_is_covered_until_its_first_frame_and_a_stray_notice_blocks_nothing()
    {
        var glow = new List<bool>();
        // A missing GlowEffect gives null, and null == false is false, so the effect must exist
        // and be switched off when loading ends.
        Vars.LoadEnded.AddListener(() => glow.Add(Scenes.Find<GlowEffect>()?.Render == false));
        // The change has to run in a paused game too, and it leaves the time scale at 1.
        Time.Scale = 0;
        Manager.LoadScene("level1");
        Step();
        Assert.True(LoadingScreen.Instance!.blackLayer.RaycastTarget);
        Assert.Equal(SceneNames.Home, Scenes.Current);

        AssertUncoveredIn("level1");
        Assert.Equal([true], glow);
        Assert.Equal(1, Time.Scale);

        // No load is waiting for this notice. It must not be counted in advance, or the next
        // change would go wrong.
        QuEventManager.TriggerEvent(new FirstRenderGlowEvent(new()));
        Manager.LoadScene(SceneNames.Home);
        AssertUncoveredIn(SceneNames.Home);
    }

    /// <summary>
    /// The second request comes at once, after 0.2 s and after 0.6 s, to catch the first change at
    /// different stages.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void A_second_request_during_a_change_wins(float after)
    {
        Manager.LoadScene(SceneNames.Home);
        Run(after);
        Manager.LoadScene("level1");
        AssertUncoveredIn("level1");
    }

    [Fact]
    public void A_request_just_as_a_level_arrives_is_not_left_under_that_levels_hold()
    {
        Manager.LoadScene("level1");
        var covered = false;
        Vars.ScreenCovered.AddListener(() => covered = true);
        RunUntil(() => covered);
        // The level has raised its hold but may never render a frame now, so the new request has
        // to clear that hold itself.
        Manager.LoadScene(SceneNames.Home);
        AssertUncoveredIn(SceneNames.Home);
    }

    [Fact]
    public void A_failed_load_uncovers_the_old_scene_or_goes_home()
    {
        // No builder exists for level99, so the old scene stays. The builder of level2 throws
        // while loading; the exception comes out of Run, and the manager must still find its way
        // home.
        Manager.LoadScene("level99");
        AssertUncoveredIn(SceneNames.Home);

        SceneBuilders["level2"] = _ => throw new InvalidDataException();
        Manager.LoadScene("level2");
        Assert.Throws<InvalidDataException>(() => Run(1));
        AssertUncoveredIn(SceneNames.Home);
    }

    [Fact]
    public void A_second_scene_manager_removes_itself()
    {
        var first = Manager;
        var second = new SceneObject().Add<OruSceneManager>();
        Step();
        Assert.False(second.IsAlive());
        Assert.Same(first, Manager);
    }

    private void AssertUncoveredIn(string scene)
    {
        // Two seconds leave time for a whole change, including one that was asked for during
        // another.
        Run(2);
        Assert.Equal((scene, scene), (Scenes.Current, Manager.CacheScene));
        Assert.Equal((0, 0), (Vars.LoadingHolds.Value, Vars.LoadingShown.Value));
        Assert.False(LoadingScreen.Instance!.blackLayer.RaycastTarget);
    }
}

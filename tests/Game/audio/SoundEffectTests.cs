/*
 * Checks sound effects: source pooling, weighted sets, owners, condition states, delays, the
 * switches and scene changes. Tests ask the manager to play a group and then count playing sources
 * by clip name. Loops are tied to an owner and listed in the manager's `callers`, and the static
 * pool of sources is inspected directly.
 */
using Oru.Audio;
using Valdrun.Kit;

namespace Valdrun.Tests;

public class SoundEffectTests : AudioTest
{
    [Fact]
    public void Overlapping_one_shots_take_a_source_each_and_give_it_back()
    {
        Manager.PlaySound("shot");
        Manager.PlaySound("shot");
        // The trailing space makes this a different name, so no third source starts.
        Manager.PlaySound("shot ");
        Assert.Equal([0.5f, 0.5f], Playing("shot").Select(source => source.Volume));

        Run(1.1f);
        Assert.Empty(Playing("shot"));
        Manager.PlaySound("shot");
        Assert.Single(Playing("shot"));
        // Both sources went back to the pool after their clips ended, and the later shot reused
        // one of them instead of adding a third.
        Assert.Equal(2, OruSoundManager.PoolInGameAudios.Count);
    }

    [Fact]
    public void A_weightless_set_is_never_drawn_and_a_deferred_clip_is_loaded_once()
    {
        var loads = 0;
        // The loader puts its call count in the clip's name, so 20 sources named "load 1" prove a
        // single load and that the weightless set was not drawn.
        var deferred = new AudioElementInfo { clipRef = new(() => new($"load {++loads}", 1, () => [])) };
        Database.groups[0].clips =
        [
            new() { weight = 0, elements = [Element("never")] },
            new() { elements = [deferred] },
        ];

        for (var i = 0; i < 20; i++)
            Manager.PlaySound("shot");

        Assert.Equal(20, Playing("load 1").Count);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void An_owner_stops_all_of_its_own_loops_and_no_others(bool singleton, int playing)
    {
        var (tank, other) = (new SceneObject(), new SceneObject());
        // As singletons, the tank's two requests share one loop, giving 2 with the other owner's;
        // otherwise all 3 play.
        foreach (var owner in new[] { tank, tank, other })
            Manager.PlaySound("engine", singleton, owner);
        Assert.Equal(playing, Playing("engine").Count);

        Manager.StopSoundGroupName("engine", tank);
        Assert.Single(Playing("engine"));

        other.DestroyNow();
        // The clean-up ends loops whose owner has been destroyed.
        Manager.cleanAudio();
        Assert.Empty(Playing("engine"));
    }

    [Fact]
    public void A_condition_state_gates_a_play_and_can_stop_it()
    {
        var tank = new SceneObject();
        Manager.PlaySound("engine", false, tank, "wet");
        Assert.Empty(Playing("engine"));

        // The same request was refused a moment ago; "wet" has to be among the active states when
        // the play is asked for.
        Manager.states.Add("wet");
        Manager.PlaySound("engine", false, tank, "wet");
        Assert.Single(Playing("engine"));

        Manager.StopSoundGroupState("wet", tank);
        Assert.Empty(Playing("engine"));
    }

    [Fact]
    public void A_delayed_loop_is_dropped_once_it_is_stopped_or_its_owner_is_gone()
    {
        var (stopped, destroyed, kept) = (new SceneObject(), new SceneObject(), new SceneObject());
        foreach (var owner in new[] { stopped, destroyed, kept })
            Manager.PlaySound("late", false, owner);
        Manager.StopSoundGroupName("late", stopped);
        destroyed.DestroyNow();
        Assert.Empty(Playing("late"));

        // All three delays of 1 s have run out by now. The stopped and the destroyed owner must
        // have left no entry in `callers` either.
        Run(1.1f);

        Assert.Single(Playing("late"));
        Assert.Same(kept, Assert.Single(Manager.callers).owner);
    }

    [Fact]
    public void The_sound_switch_silences_loops_and_gives_them_their_own_volume_back()
    {
        Manager.PlaySound("engine", false, new SceneObject());
        Manager.sfx.Value = false;
        Manager.PlaySound("shot");
        // A loop keeps running at volume 0 so that it can return at its group's 0.5, while a
        // one-shot asked for with the switch off is not played at all.
        Assert.Equal(0, Playing("engine")[0].Volume);
        Assert.Empty(Playing("shot"));

        Manager.sfx.Value = true;
        Assert.Equal(0.5f, Playing("engine")[0].Volume);
    }

    [Fact]
    public void The_switches_outlive_a_restart_and_gate_haptics()
    {
        Manager.Haptic(HapticType.LightImpact);
        (Manager.music.Value, Manager.vibrate.Value) = (false, false);

        Restart();
        // The restart needs a new manager, whose switches must take up the stored values. The
        // heavy pulse is then blocked, so the last one on record is still the light one from
        // before.
        StartManager();
        Manager.Haptic(HapticType.HeavyImpact);

        Assert.Equal((true, false, false), (Manager.sfx.Value, Manager.music.Value, Manager.vibrate.Value));
        Assert.Equal(HapticType.LightImpact, Host.LastPulse?.Type);
    }

    [Fact]
    public void A_new_scene_clears_the_old_one_s_loops_and_keeps_the_music()
    {
        SceneBuilders["next"] = _ => { };
        Manager.SceneObject.KeepAcrossScenes();
        Manager.PlaySound("engine", false, new SceneObject());
        Manager.PlayMusic("theme", true, Manager.SceneObject);

        Scenes.Load("next");
        // The manager was kept across the load, so its loops and pool are cleared in answer to
        // this event; the music has to carry on.
        GlobalEventBus.TriggerEvent(new LoadNewSceneEvent());

        Assert.Empty(Manager.callers);
        Assert.Empty(OruSoundManager.PoolInGameAudios);
        Assert.Single(Playing("theme"));
    }
}

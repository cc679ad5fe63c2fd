/*
 * Checks the components and events through which the game reaches the sound manager: audio
 * behaviours, the global event bus, feedback steps and behaviour tree tasks. The base class has
 * already started a manager, and each test triggers one of these routes and counts the playing
 * sources by clip name.
 */
using Oru.Audio;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public class AudioBridgeTests : AudioTest
{
    [Fact]
    public void A_behaviour_runs_its_controllers_on_each_enable_and_from_the_second()
    {
        var holder = Behaviour(EventAudiBehaviorType.onEnableFromSecond);
        holder.Add(Sounds.Loop("engine"));
        Assert.Equal((1, 0), (Playing("engine").Count, Playing("shot").Count));

        holder.SetActive(false);
        Assert.Empty(Playing("engine"));

        // The loop plays on both enables, while the "shot" controller skips the first and answers
        // from the second on.
        holder.SetActive(true);
        Assert.Equal((1, 1), (Playing("engine").Count, Playing("shot").Count));
    }

    [Fact]
    public void An_audio_event_reaches_its_target_or_else_everyone_who_waits_for_its_id()
    {
        var first = Behaviour(EventAudiBehaviorType.onCustomEvent);
        Behaviour(EventAudiBehaviorType.onCustomEvent);

        // No controller waits for "other", so this adds nothing. The targeted "cue" then plays one
        // shot, and the untargeted one reaches both behaviours, giving 1 + 2 = 3, since no time
        // passes for the first to end.
        GlobalEventBus.TriggerEvent(new AudioEvent("other", null));
        GlobalEventBus.TriggerEvent(new AudioEvent("cue", first));
        Assert.Single(Playing("shot"));

        GlobalEventBus.TriggerEvent(new AudioEvent("cue", null));
        Assert.Equal(3, Playing("shot").Count);
    }

    [Fact]
    public void A_stopped_feedback_ends_its_loop_and_runs_its_stop_action()
    {
        var step = new SceneObject().Add(Sounds.Feedback("engine"));
        (step.stopAction, step.stopAudioAction) = (true, new() { groupName = "shot" });

        step.Play(default);
        Assert.Single(Playing("engine"));
        step.Stop(default);

        Assert.Equal((0, 1), (Playing("engine").Count, Playing("shot").Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tree_task_plays_if_there_is_a_manager(bool hasManager)
    {
        if (!hasManager)
            Manager.SceneObject.DestroyNow();

        new SceneObject().Add(new BehaviourTree { Root = Sounds.Task("engine") });
        Step(3);

        Assert.Equal(hasManager ? 1 : 0, Playing("engine").Count);
    }

    /// <summary>
    /// Builds an object whose single controller plays "shot" at the given moment. The id "cue"
    /// matters just for custom events.
    /// </summary>
    private static SceneObject Behaviour(EventAudiBehaviorType moment) =>
        new SceneObject()
            .Add(
                new AudioBehavior
                {
                    controller =
                    [
                        new()
                        {
                            eventType = moment,
                            eventID = "cue",
                            action = [new() { groupName = "shot" }],
                        },
                    ],
                }
            )
            .SceneObject;
}

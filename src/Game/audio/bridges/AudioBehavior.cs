/*
 * Links moments of the component's life and bus events to audio actions. Waking, enabling,
 * starting and disabling go through Run, and bus events through OnBusEvent; both pick the matching
 * entries of controller and hand their actions to excuteActionAudio, which asks the sound manager
 * whether the action's condition state allows it. The component joins the event bus only if it had
 * a custom entry when it woke.
 */
namespace Oru.Audio;

/// <summary>Runs audio actions at moments of its own life, or when an <see cref="AudioEvent"/> arrives.</summary>
public class AudioBehavior : Component, EventListener<AudioEvent>
{
    public AudioController[] controller = [];

    private bool registerListenEvent;
    private int countEnable;

    public void excuteActionAudio(AudioAction[]? actions)
    {
        foreach (var action in actions ?? [])
        {
            if (OruSoundManager.Instance is not { } manager || !manager.Allows(action.conditionState))
                continue;
            // A volume change goes straight to the manager. Without an owner in the action it
            // concerns the playlists of the manager's own object, not of this one.
            if (action.actionType == AudioActionType.ChangeVolumePLaylist)
                manager.ChangeVolumePlayList(
                    action.groupName,
                    action.volumeChange,
                    action.duration,
                    action.owner,
                    action.smoothTime,
                    action.delay
                );
            else
                action.Run(SceneObject, action.delay);
        }
    }

    public void OnBusEvent(AudioEvent notice)
    {
        if (notice.target.IsAlive() && notice.target != SceneObject)
            return;
        foreach (var entry in controller)
        {
            if (entry.eventType == EventAudiBehaviorType.onCustomEvent && entry.eventID == notice.eventID)
                excuteActionAudio(entry.action);
        }
    }

    protected override void OnWake()
    {
        Run(EventAudiBehaviorType.onAwake);
        registerListenEvent = controller.Any(static entry => entry.eventType == EventAudiBehaviorType.onCustomEvent);
        Listen();
    }

    protected override void OnEnable()
    {
        Listen();
        // The count rises after the run, so the first enabling sees 0 and runs only onEnable
        // entries; the second sees 1 and runs those of onEnableFromSecond too.
        Run(EventAudiBehaviorType.onEnable, countEnable > 0 ? EventAudiBehaviorType.onEnableFromSecond : null);
        countEnable++;
    }

    protected override void OnStart() => Run(EventAudiBehaviorType.onStart);

    protected override void OnDisable()
    {
        StopListening();
        Run(EventAudiBehaviorType.onDisable);
    }

    // One that woke disabled is listening, and will never be disabled.
    protected override void OnDestroy() => StopListening();

    private void Listen()
    {
        if (registerListenEvent)
            GlobalEventBus.AddListener<AudioEvent>(this);
    }

    private void StopListening()
    {
        if (registerListenEvent)
            GlobalEventBus.RemoveListener<AudioEvent>(this);
    }

    private void Run(EventAudiBehaviorType moment, EventAudiBehaviorType? also = null)
    {
        foreach (var entry in controller)
        {
            // Without a second moment, also is null and matches no entry.
            if (entry.eventType == moment || entry.eventType == also)
                excuteActionAudio(entry.action);
        }
    }
}

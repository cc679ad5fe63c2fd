namespace Oru.Audio;

/// <summary>A feedback step that runs an audio action. Stopping it stops the loops that the action started.</summary>
public class OruAudioBehaviorFeedBack : FeedbackItem
{
    public required AudioAction audioAction;

    /// <summary>Whether a stop also runs <see cref="stopAudioAction"/>.</summary>
    public bool stopAction;
    public AudioAction? stopAudioAction;

    protected override void CustomPlay(Vector2 position, float attenuation) => audioAction.Run(SceneObject);

    protected override void CustomStop(Vector2 position, float attenuation)
    {
        base.CustomStop(position, attenuation);
        if (OruSoundManager.InstanceRaw is not { } manager)
            return;
        manager.StopSoundGroupName(audioAction.groupName, audioAction.owner.OrNone() ?? SceneObject);
        if (stopAction)
            stopAudioAction?.Run(SceneObject);
    }
}

namespace Oru.Audio;

/// <summary>An authored request to the sound manager.</summary>
public class AudioAction
{
    /// <summary>Empty, or a state that must be active in the sound manager.</summary>
    public string conditionState = "";
    public AudioActionType actionType;
    public float volumeChange;

    /// <summary>Seconds that a changed volume is held; 0 or less keeps it.</summary>
    public float duration;
    public AudioGroupSelector groupName;
    public bool singleton;

    /// <summary>When none, sounds belong to whoever runs the action and playlists to the sound manager.</summary>
    public SceneObject? owner;

    /// <summary>Seconds that a playlist takes to fade.</summary>
    public float smoothTime;

    /// <summary>Seconds before a playlist's fade. Only an <see cref="AudioBehavior"/> heeds it.</summary>
    public float delay;

    /// <summary>Does what all the bridges do alike, if there is a sound manager.</summary>
    internal void Run(SceneObject runner, float playlistDelay = 0)
    {
        if (OruSoundManager.Instance is not { } manager)
            return;
        var soundOwner = owner.OrNone() ?? runner;
        var playlistOwner = owner.OrNone() ?? manager.SceneObject;
        switch (actionType)
        {
            case AudioActionType.PlaySoundGroup:
                manager.PlaySound(groupName, singleton, soundOwner, conditionState);
                break;
            case AudioActionType.Playlist:
                manager.PlayMusic(groupName, singleton, playlistOwner, conditionState, smoothTime, playlistDelay);
                break;
            case AudioActionType.StopSoundGroup:
                manager.StopSoundGroupName(groupName, soundOwner);
                break;
            case AudioActionType.StopPlaylist:
                manager.StopMusicGroupName(groupName, playlistOwner, smoothTime, playlistDelay);
                break;
            case AudioActionType.StopAllPlaylist:
                manager.StopAllMusic(smoothTime);
                break;
            case AudioActionType.PreloadMusicGroup:
                manager.Preload(groupName);
                break;
        }
    }
}

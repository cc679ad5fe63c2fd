namespace Oru.Audio;

/// <summary>What an <see cref="AudioAction"/> does.</summary>
public enum AudioActionType
{
    PlaySoundGroup,
    Playlist,
    StopSoundGroup,
    StopPlaylist,

    /// <summary>Has no effect.</summary>
    ChangeVolumeSoundGroup,
    ChangeVolumePLaylist,
    StopAllPlaylist,
    PreloadMusicGroup,
}

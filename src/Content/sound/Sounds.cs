using Oru.Audio;

namespace Valdrun.Content;

/// <summary>How content asks for sound. Group names are in <see cref="AudioGroupConstrant"/> and <see cref="Sfx"/>.</summary>
public static class Sounds
{
    private const float MusicFade = 0.8f;

    /// <summary>Plays a one-shot now.</summary>
    public static void Play(string group) => OruSoundManager.Instance?.PlaySound(group);

    /// <summary>Fades out whatever music plays, as before a victory jingle.</summary>
    public static void StopMusic() => OruSoundManager.Instance?.StopAllMusic(MusicFade / 2);

    /// <summary>Plays a one-shot each time its object becomes active.</summary>
    public static AudioBehavior OnEnable(string group) =>
        new() { controller = [When(EventAudiBehaviorType.onEnable, Start(group))] };

    /// <summary>Plays a loop for as long as it is enabled and its object active.</summary>
    public static AudioBehavior Loop(string group) =>
        new()
        {
            controller =
            [
                When(EventAudiBehaviorType.onEnable, Start(group)),
                When(EventAudiBehaviorType.onDisable, Stop(group)),
            ],
        };

    /// <summary>Cross-fades to a playlist each time its object becomes active.</summary>
    public static AudioBehavior Music(string playlist) =>
        new()
        {
            controller =
            [
                When(
                    EventAudiBehaviorType.onEnable,
                    new AudioAction { actionType = AudioActionType.StopAllPlaylist, smoothTime = MusicFade },
                    new AudioAction
                    {
                        actionType = AudioActionType.Playlist,
                        groupName = new() { isMusic = true, groupName = playlist },
                        singleton = true,
                        smoothTime = MusicFade,
                    }
                ),
            ],
        };

    /// <summary>A step for a feedback player. If the group is a loop, stopping the player ends it.</summary>
    public static OruAudioBehaviorFeedBack Feedback(string group) => new() { audioAction = Start(group) };

    /// <summary>A leaf for a behaviour tree.</summary>
    public static QUAudioAction Task(string group) => new() { audioAction = Start(group) };

    private static AudioAction Start(string group) => new() { groupName = group, singleton = true };

    private static AudioAction Stop(string group) =>
        new() { actionType = AudioActionType.StopSoundGroup, groupName = group };

    private static AudioController When(EventAudiBehaviorType moment, params AudioAction[] actions) =>
        new() { eventType = moment, action = actions };
}

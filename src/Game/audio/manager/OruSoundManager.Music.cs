namespace Oru.Audio;

public partial class OruSoundManager
{
    /// <summary>The volume of the single background source. Playlists do not use it.</summary>
    public float MusicVolume = 0.3f;
    public List<SoundCallerInfo> musicCallers = [];

    /// <summary>The set that the next play of a playlist takes, by the playlist's name.</summary>
    private readonly Dictionary<string, int> preloadCache = [];

    private AudioSource? _backgroundMusic;

    /// <param name="singleton">A playlist that the owner already plays in this state starts afresh instead of twice.</param>
    public virtual void PlayMusic(
        string pGroupName,
        bool singleton,
        SceneObject? pOwner,
        string conditionstate = "",
        float pSmoothTime = 0,
        float delay = 0
    )
    {
        foreach (var playlist in Playlists(pGroupName))
            PlayMusic(playlist, singleton, pOwner, conditionstate, pSmoothTime, delay);
    }

    public virtual void PlayMusic(
        MusicGroupInfo playlist,
        bool singleton,
        SceneObject? pOwner,
        string conditionstate,
        float pSmoothTime,
        float delay
    )
    {
        if (!Allows(conditionstate))
            return;
        var name = playlist.groupName;
        if (MusicCaller(pOwner) is not { } caller)
            musicCallers.Add(caller = new() { owner = pOwner });
        while (singleton && caller.Find(name, conditionstate) is not null)
            StopPlaylist(caller, name, 0, 0);

        var drawn = playlist.Draw();
        if (preloadCache.Remove(name, out var preloaded))
            drawn = preloaded;
        foreach (var element in playlist.clips.ElementAtOrDefault(drawn)?.elements ?? [])
        {
            var clip = element.Resolve();
            if (element.delay == 0)
                Play();
            else
                StartRoutine(PlayLater(element.delay, new(true, name, conditionstate, pOwner), Play));

            void Play()
            {
                var source = PlayBackgroundMusic(clip, singleton, playlist.volume * element.volume, pSmoothTime, delay);
                if (source is not null && pOwner.IsAlive())
                    caller.Register(name, conditionstate, source);
            }
        }
    }

    /// <summary>Gives the source to register: none if the clip simply goes on playing.</summary>
    public virtual AudioSource? PlayBackgroundMusic(
        AudioClip? Music,
        bool singleton,
        float pFactorVolume,
        float pSmoothTime,
        float delay
    )
    {
        if (!Music.IsAlive())
            return null;
        var playing = singleton ? LastChild(Music.Name, active: true) : null;
        var source = playing is null ? StartSource(Music) : playing.Get<AudioSource>();
        if (source is null)
            return null;

        var fader = PlaylistFader.Of(source);
        // A clip caught as it fades out has left the registry, and must return there to be stopped or paused again.
        var unregistered = playing is null || fader.IsStopping;
        fader.FadeIn(SfxVolume * pFactorVolume, pSmoothTime, delay);
        ApplyMusicSwitch(source);
        return unregistered ? source : null;
    }

    /// <summary>Makes a source the single background music, whatever the music switch says.</summary>
    public virtual void PlayBackgroundMusic(AudioSource Music)
    {
        if (_backgroundMusic.IsAlive() && _backgroundMusic.Clip?.Name == Music.Clip?.Name)
            return;
        _backgroundMusic.OrNone()?.Stop();
        _backgroundMusic = Music;
        (Music.Volume, Music.Loop) = (MusicVolume, true);
        Music.Play();
    }

    /// <summary>Draws the set for the playlist's next play, and has its samples made ready.</summary>
    public void Preload(string pGroupName)
    {
        foreach (var playlist in Playlists(pGroupName))
        {
            if (playlist.Draw() is not (>= 0 and var drawn))
                continue;
            preloadCache[pGroupName] = drawn;
            foreach (var element in playlist.clips[drawn].elements)
                element.Resolve()?.Preload();
        }
    }

    /// <param name="pOwner">None means the manager's own object.</param>
    public void StopMusicGroupName(
        string pGroupName,
        SceneObject? pOwner = null,
        float pTimeSmooth = 0,
        float delay = 0
    )
    {
        var owner = pOwner.OrNone() ?? SceneObject;
        DropDelayed(isMusic: true, pGroupName, owner);
        if (MusicCaller(owner) is { } caller)
            StopPlaylist(caller, pGroupName, pTimeSmooth, delay);
    }

    /// <param name="delay">Only counts when there is no fade.</param>
    public void StopAllMusic(float pTimeSmooth = 0, float delay = 0)
    {
        delayedLoops.RemoveAll(static loop => loop.IsMusic);
        foreach (var source in LiveSources(musicCallers))
            PlaylistFader.Of(source).Stop(pTimeSmooth, pTimeSmooth == 0 ? delay : 0);
        foreach (var caller in musicCallers)
            caller.dictAudios.Clear();
    }

    /// <param name="duration">Seconds until the volume goes back; 0 or less keeps it.</param>
    /// <param name="pOwner">None means the manager's own object.</param>
    public void ChangeVolumePlayList(
        string groupName,
        float volume,
        float duration,
        SceneObject? pOwner = null,
        float pTimeSmooth = 0,
        float delay = 0
    )
    {
        foreach (var source in MusicCaller(pOwner.OrNone() ?? SceneObject)?.Find(groupName)?.LiveSources ?? [])
            PlaylistFader.Of(source).ChangeVolume(volume, duration, pTimeSmooth, delay);
    }

    private static MusicGroupInfo[] Playlists(string name) =>
        Array.FindAll(AudioDatabase.Instance?.musics ?? [], playlist => playlist.groupName == name);

    private static void StopPlaylist(SoundCallerInfo caller, string name, float seconds, float delay)
    {
        if (caller.Find(name) is not { } entry)
            return;
        if (seconds == 0 && delay <= 0)
        {
            Release(caller, entry);
            return;
        }
        foreach (var source in entry.LiveSources)
            PlaylistFader.Of(source).Stop(seconds, delay);
        caller.dictAudios.Remove(entry);
    }

    private SoundCallerInfo? MusicCaller(SceneObject? owner) => musicCallers.Find(caller => caller.BelongsTo(owner));

    private SceneObject? LastChild(string name, bool active) =>
        SceneObject.Children.LastOrDefault(child => child.Active == active && child.Name == name);

    private AudioSource StartSource(AudioClip clip)
    {
        var holder = LastChild(clip.Name, active: false) ?? SceneObject.Child(clip.Name);
        var source = holder.Get<AudioSource>() ?? holder.Add<AudioSource>();
        (source.Clip, source.Loop, source.Volume) = (clip, true, 0);
        holder.SetActive(true);
        source.Play();
        return source;
    }
}

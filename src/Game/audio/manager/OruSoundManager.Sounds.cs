/*
 * Plays effects and loops out of a pool of sources. A play by name goes to playGroupSound for the
 * groups of that name, which checks the condition state, draws a set and starts its elements at
 * once or through PlayLater. A one-shot source is switched off by ReturnToPool after its clip's
 * length, while a loop with a living owner goes into callers and runs until it is stopped. Stops
 * must cover delayedLoops as well as callers, as a loop waiting out its delay is not in callers
 * yet.
 */
namespace Oru.Audio;

public partial class OruSoundManager
{
    private static readonly PerRun<List<AudioSource>> Pool = new(() => []);

    /// <summary>The base volume of every pooled sound and of every playlist.</summary>
    public float SfxVolume = 1;
    public List<SoundCallerInfo> callers = [];

    private SceneObject? parrentSound;

    /// <summary>The sources of effects and loops. One whose object is inactive is free.</summary>
    public static List<AudioSource> PoolInGameAudios => Pool.Value;

    /// <param name="singleton">A loop that the owner already has is not started again.</param>
    /// <param name="pOwner">A loop without one can never be stopped by name.</param>
    public void PlaySound(
        string pGroupName,
        bool singleton = false,
        SceneObject? pOwner = null,
        string conditionstate = ""
    )
    {
        foreach (var group in AudioDatabase.Instance?.groups ?? [])
        {
            if (group.groupName == pGroupName)
                playGroupSound(group, singleton, pOwner, conditionstate);
        }
    }

    public void PlaySound(
        string pGroupName,
        bool singleton,
        Vector3 location,
        SceneObject? pOwner,
        string conditionstate
    ) => PlaySound(pGroupName, singleton, pOwner, conditionstate);

    public void playGroupSound(AudioGroupInfo group, bool singleton, SceneObject? pOwner, string conditionstate)
    {
        // State and draw are settled at the request, before any delay. A draw of -1 plays nothing.
        if (!Allows(conditionstate) || group.Draw() is not (>= 0 and var drawn))
            return;
        foreach (var element in group.clips[drawn].elements)
        {
            var clip = element.Resolve();
            // Only a delayed loop gets a DelayedLoop, through which a stop can call it off; a
            // delayed one-shot cannot be called off this way.
            if (element.delay == 0)
                Play();
            else
                StartRoutine(
                    PlayLater(
                        element.delay,
                        element.isLoop ? new(false, group.groupName, conditionstate, pOwner) : null,
                        Play
                    )
                );

            void Play()
            {
                var source = PlaySound(clip, default, element.isLoop, group.volume * element.volume);
                if (source is { Loop: true } && pOwner.IsAlive())
                    RegisterLoop(source, group.groupName, singleton, pOwner, conditionstate);
            }
        }
    }

    /// <param name="pFactorSpeed">The volume factor.</param>
    public virtual AudioSource? PlaySound(AudioClip? sfx, Vector3 location, bool loop, float pFactorSpeed)
    {
        // Nothing is queued while the sound is off, so a loop asked for then does not begin when
        // the switch comes back on.
        if (!sfxOn || !sfx.IsAlive())
            return null;
        var source = FreeSource(sfx) ?? NewSource(sfx, location);
        source.SceneObject.SetActive(true);
        (source.Volume, source.Loop) = (SfxVolume * pFactorSpeed, loop);
        source.Play();
        if (!loop)
            StartRoutine(ReturnToPool(source, sfx.Length));
        return source;
    }

    public void StopSoundGroupName(string pGroupName, SceneObject? pOwner)
    {
        DropDelayed(isMusic: false, pGroupName, pOwner);
        foreach (var caller in callers)
        {
            // One name can have several entries, one per condition state. Release removes the
            // entry it ends, which lets this loop finish.
            while (caller.BelongsTo(pOwner) && caller.Find(pGroupName) is { } entry)
                Release(caller, entry);
        }
    }

    public void StopSoundGroupState(string pState, SceneObject? pOwner)
    {
        // Loops started without a state are kept under an empty one, and an empty request would
        // match them.
        if (string.IsNullOrEmpty(pState))
            return;
        delayedLoops.RemoveAll(loop => !loop.IsMusic && loop.State == pState && loop.Owner == pOwner);
        var caller = callers.Find(caller => caller.BelongsTo(pOwner));
        if (caller?.dictAudios.Find(entry => entry.conditionstate == pState) is { } entry)
            Release(caller, entry);
    }

    /// <summary>
    /// Destroys the object instead of freeing it for reuse. The dead source leaves the pool at a
    /// later FreeSource scan or scene load.
    /// </summary>
    public virtual void StopLoopingSound(AudioSource? source) => source.OrNone()?.SceneObject.Destroy();

    /// <summary>Ends and forgets the loops of owners that have been destroyed.</summary>
    public void cleanAudio()
    {
        foreach (var source in LiveSources(callers.Where(static caller => !caller.owner.IsAlive())))
            source.Remove();
        callers.RemoveAll(static caller => !caller.owner.IsAlive());
    }

    private static IEnumerable<AudioSource> LiveSources(IEnumerable<SoundCallerInfo> registry) =>
        registry.SelectMany(static caller => caller.dictAudios).SelectMany(static entry => entry.LiveSources);

    private static void Release(SoundCallerInfo caller, SoundInfoFromCaller entry)
    {
        foreach (var source in entry.LiveSources)
            source.SceneObject.SetActive(false);
        // A freed source may next play for someone else, and an entry left behind would let this
        // owner stop it.
        caller.dictAudios.Remove(entry);
    }

    private static AudioSource? FreeSource(AudioClip clip)
    {
        var pool = PoolInGameAudios;
        // Runs backwards so that removing a dead source does not skip the next one.
        for (var i = pool.Count - 1; i >= 0; i--)
        {
            if (!pool[i].IsAlive())
                pool.RemoveAt(i);
            else if (pool[i].Clip == clip && !pool[i].SceneObject.Active)
                return pool[i];
        }
        return null;
    }

    private static IEnumerable<Wait> ReturnToPool(AudioSource source, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!source.IsAlive())
            PoolInGameAudios.Remove(source);
        else if (PoolInGameAudios.Contains(source))
            source.SceneObject.SetActive(false);
        else
            source.SceneObject.Destroy();
    }

    private AudioSource NewSource(AudioClip clip, Vector3 location)
    {
        parrentSound = parrentSound.OrNone() ?? new SceneObject("Sound");
        var holder = parrentSound.Child(clip.Name);
        holder.Position3 = location;
        var source = holder.Add(new AudioSource { Clip = clip });
        PoolInGameAudios.Add(source);
        return source;
    }

    private void RegisterLoop(AudioSource source, string groupName, bool singleton, SceneObject owner, string state)
    {
        // The search is by owner and group name, so an owner of the loops "wind" and "rain" has
        // two callers. A second "wind" joins the first one's caller, or under singleton is dropped
        // whatever its state.
        var caller = callers.FindLast(caller => caller.BelongsTo(owner) && caller.Find(groupName) is not null);
        if (caller is not null && singleton)
        {
            // The source is already playing here; switching it off hands it back to the pool.
            source.SceneObject.SetActive(false);
            return;
        }
        if (caller is null)
            callers.Add(caller = new() { owner = owner });
        caller.Register(groupName, state, source);
    }
}

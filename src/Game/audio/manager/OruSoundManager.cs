namespace Oru.Audio;

/// <summary>
/// Plays the <see cref="AudioDatabase"/>'s groups and playlists by name. Loops and playlists are registered under an
/// owner, which can later stop exactly its own.
/// </summary>
public partial class OruSoundManager : Singleton<OruSoundManager>, EventListener<LoadNewSceneEvent>
{
    /// <summary>Keeps the database loaded. It is read through its static instance.</summary>
    public AudioDatabase? database;

    /// <summary>The active condition states.</summary>
    public List<string> states = [];

    /// <summary>Switched off when the manager starts.</summary>
    public AudioSource[] preloadSource = [];

    /// <summary>Loops and playlist elements that are waiting out their delay.</summary>
    private readonly List<DelayedLoop> delayedLoops = [];

    /// <summary>None when no scene has a manager.</summary>
    public static new OruSoundManager? Instance => SingletonSlot<OruSoundManager>.Find();

    protected override int ExecutionOrder => -70;

    public bool checkStateCondition(string pState) => states.Contains(pState);

    public void MuteAll() => Mixer.Volume = 0;

    public void UnMuteAll()
    {
        Mixer.Volume = 1;
        StartRoutine(UnMuteAgain());
    }

    public void Haptic(
        HapticType type,
        bool defaultToRegularVibrate = false,
        bool alsoRumble = false,
        Component? routineHost = null,
        int controllerID = -1
    )
    {
        if (vibrate.Value)
            Runtime.Host.Vibrate(new(type, defaultToRegularVibrate, alsoRumble, routineHost, controllerID));
    }

    public virtual void OnBusEvent(LoadNewSceneEvent notice)
    {
        PoolInGameAudios.RemoveAll(static source => !source.IsAlive());
        foreach (var caller in callers)
        {
            foreach (var entry in caller.dictAudios)
                entry.audios.RemoveAll(static source => !source.IsAlive());
            caller.dictAudios.RemoveAll(static entry => entry.audios.Count == 0);
        }
        callers.RemoveAll(static caller => caller.dictAudios.Count == 0);
    }

    protected override void OnStart()
    {
        foreach (var source in preloadSource)
            source.SceneObject.SetActive(false);
    }

    private static IEnumerable<Wait> UnMuteAgain()
    {
        yield return Wait.EndOfFrame;
        Mixer.Volume = 1;
    }

    internal bool Allows(string? conditionstate) =>
        string.IsNullOrEmpty(conditionstate) || checkStateCondition(conditionstate);

    /// <summary>Plays after a delay, unless it is a loop that was stopped or lost its owner meanwhile.</summary>
    private IEnumerable<Wait> PlayLater(float delay, DelayedLoop? loop, Action play)
    {
        if (loop is not null)
            delayedLoops.Add(loop);
        yield return Wait.Seconds(delay);
        if (loop is null || (delayedLoops.Remove(loop) && (loop.Owner is null || loop.Owner.IsAlive())))
            play();
    }

    private void DropDelayed(bool isMusic, string groupName, SceneObject? owner) =>
        delayedLoops.RemoveAll(loop => loop.IsMusic == isMusic && loop.GroupName == groupName && loop.Owner == owner);
}

/*
 * Holds the sound, music and vibration switches in three places: the manager's fields, the saved
 * settings and the variables. OnWake loads the fields from the settings, and OnEnable copies them
 * into the variables. From then on a variable's change goes through its listener to the property,
 * which stores and announces it; those for sound and music also adjust the registered sources. A
 * property that is set directly does not write its variable.
 */
namespace Oru.Audio;

public partial class OruSoundManager
{
    private const string SoundKey = "Sound";
    private const string MusicKey = "Music";
    private const string VibrationKey = "Vibration";

    /// <summary>The switches that the settings screen writes.</summary>
    public required BoolVariable sfx;
    public required BoolVariable music;
    public required BoolVariable vibrate;

    /// <summary>The volumes that loops had when the sound was switched off.</summary>
    private readonly Dictionary<AudioSource, float> mutedLoops = [];

    private bool sfxOn = true;
    private bool musicOn = true;
    private bool vibaration;

    public bool SfxOn
    {
        get => sfxOn;
        set
        {
            if (!Store(ref sfxOn, value, SoundKey))
                return;
            if (value)
                RestoreLoops();
            else
                MuteLoops();
            Announce(TypeNotifySfx.TurnSound, value);
        }
    }

    public bool MusicOn
    {
        get => musicOn;
        set
        {
            if (Store(ref musicOn, value, MusicKey))
                Announce(TypeNotifySfx.TurnMusic, value);
            // Runs even when the switch did not change, so the pause of the registered sources is
            // brought back in line with it.
            foreach (var source in LiveSources(musicCallers))
                ApplyMusicSwitch(source);
        }
    }

    public bool Vibration
    {
        get => vibaration;
        set
        {
            if (Store(ref vibaration, value, VibrationKey))
                Announce(TypeNotifySfx.TurnVibration, value);
        }
    }

    protected override void OnWake() =>
        (sfxOn, musicOn, vibaration) = (IsOn(SoundKey), IsOn(MusicKey), IsOn(VibrationKey));

    protected override void OnEnable()
    {
        (sfx.Value, music.Value, vibrate.Value) = (sfxOn, musicOn, vibaration);
        // Listening begins after the variables are filled, so that filling them does not call the
        // handlers.
        sfx.AddListener(OnChangeSoundSetting);
        music.AddListener(OnChangeMusicSetting);
        vibrate.AddListener(OnChangeVibrationSetting);
        GlobalEventBus.AddListener<LoadNewSceneEvent>(this);
    }

    protected override void OnDisable()
    {
        sfx.RemoveListener(OnChangeSoundSetting);
        music.RemoveListener(OnChangeMusicSetting);
        vibrate.RemoveListener(OnChangeVibrationSetting);
        GlobalEventBus.RemoveListener<LoadNewSceneEvent>(this);
    }

    /// <summary>
    /// A switch that was never saved counts as on.
    /// </summary>
    private static bool IsOn(string key) => Storage.Settings.Load(key, 1) == 1;

    /// <summary>Gives whether the switch changed.</summary>
    private static bool Store(ref bool current, bool value, string key)
    {
        var changed = current != value;
        current = value;
        Storage.Settings.Save(key, value ? 1 : 0);
        return changed;
    }

    private static void Announce(TypeNotifySfx type, bool on) => QuEventManager.TriggerEvent(new SfxNotifi(type, on));

    private void OnChangeSoundSetting() => SfxOn = sfx.Value;

    private void OnChangeMusicSetting() => MusicOn = music.Value;

    private void OnChangeVibrationSetting() => Vibration = vibrate.Value;

    private void ApplyMusicSwitch(AudioSource source) => source.Paused = !musicOn;

    private void MuteLoops()
    {
        foreach (var source in LiveSources(callers))
        {
            // TryAdd keeps the first volume seen: a loop at 0.4 that is met twice stays recorded
            // as 0.4, not as the 0 set below.
            mutedLoops.TryAdd(source, source.Volume);
            source.Volume = 0;
        }
    }

    private void RestoreLoops()
    {
        foreach (var (source, volume) in mutedLoops)
            source.Volume = volume;
        // Left in place, old volumes would keep TryAdd from recording new ones at the next mute.
        mutedLoops.Clear();
    }
}

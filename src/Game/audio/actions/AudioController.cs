namespace Oru.Audio;

/// <summary>Actions to run, in order, at one moment of an <see cref="AudioBehavior"/>'s life.</summary>
public class AudioController
{
    public EventAudiBehaviorType eventType;

    /// <summary>The <see cref="AudioEvent"/> that a custom controller waits for.</summary>
    public string eventID = "";
    public AudioAction[]? action;
}

public enum EventAudiBehaviorType
{
    onEnable,
    onDisable,
    onStart,
    onAwake,
    onCustomEvent,

    /// <summary>Every enable but the first.</summary>
    onEnableFromSecond,
}

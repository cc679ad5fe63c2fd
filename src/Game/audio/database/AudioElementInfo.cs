namespace Oru.Audio;

/// <summary>One clip of a set, given directly or by a reference that is loaded on first use.</summary>
public class AudioElementInfo
{
    public AudioClip? clip;
    public DeferredClip? clipRef;
    public float volume = 1;

    /// <summary>Scaled seconds before it starts.</summary>
    public float delay;
    public bool isLoop;

    private AudioClip? cacheClip;

    public AudioClip? Clip
    {
        get => cacheClip = cacheClip.OrNone() ?? clip;
        set => cacheClip = value;
    }

    internal AudioClip? Resolve() => Clip ??= clipRef?.Load();
}

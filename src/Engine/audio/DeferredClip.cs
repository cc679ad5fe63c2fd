namespace Valdrun.Engine;

/// <summary>A clip that is not made until it is asked for.</summary>
public sealed class DeferredClip(Func<AudioClip> load)
{
    public AudioClip Load() => load();
}

namespace Valdrun.Engine;

/// <summary>A sound of known length whose samples are rendered in the background when a device first needs them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> rendering;

    /// <param name="render">Gives the samples, channels interleaved.</param>
    public AudioClip(string name, float length, Func<float[]> render, int channels = 1)
    {
        (Name, Length, Channels) = (name, length, channels);
        rendering = new(() => Task.Run(render));
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public bool IsLoaded => rendering.IsValueCreated && rendering.Value.IsCompletedSuccessfully;

    /// <summary>None until the rendering, which asking starts, is done.</summary>
    internal float[]? Samples => rendering.Value.IsCompletedSuccessfully ? rendering.Value.Result : null;

    /// <summary>Starts the rendering ahead of need, unless nothing can be heard anyway.</summary>
    public void Preload()
    {
        if (Mixer.HasDevice)
            _ = rendering.Value;
    }
}

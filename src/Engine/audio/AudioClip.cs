using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>A sound whose samples are rendered in the background, and only if there is a device to hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = Synth.Signal.Rate;

    private const int MostSamples = 600 * SampleRate;

    private readonly float expectedLength;
    private readonly Lazy<short[]> rendering;
    private bool requested;
    private bool synthesised;

    /// <param name="length">The seconds that the clip is taken to last until it has been rendered.</param>
    /// <param name="render">Gives the samples, channels interleaved.</param>
    public AudioClip(string name, float length, Func<float[]> render, int channels = 1)
    {
        (Name, expectedLength, Channels) = (name, length, channels);
        rendering = new(() => Load(render));
    }

    /// <summary>Where rendered samples are kept between runs, and the edition of the recipes that they belong to.</summary>
    public static (DiskCache Folder, string Edition)? Cache { get; set; }

    /// <summary>Ends when the last <see cref="PreloadInTurn"/> has rendered all its clips.</summary>
    public static Task Preloading { get; private set; } = Task.CompletedTask;

    /// <summary>In seconds.</summary>
    public float Length => Samples is { } samples ? (float)samples.Length / Channels / SampleRate : expectedLength;

    public int Channels { get; }

    public bool IsLoaded => rendering.IsValueCreated;

    /// <summary>None until the rendering is done.</summary>
    internal short[]? Samples => IsLoaded ? rendering.Value : null;

    /// <summary>Renders the clips one after another, on a single thread so that the game keeps the other cores.</summary>
    public static void PreloadInTurn(IReadOnlyList<AudioClip> clips)
    {
        if (!Mixer.HasDevice)
            return;
        Preloading = Task.Factory.StartNew(
            () =>
            {
                foreach (var clip in clips)
                    _ = clip.rendering.Value;
                // Synthesis leaves hundreds of megabytes of spent buffers, which a game this frugal would never reuse.
                // Giving them back stops the game for a few frames, so that waits for the cover of the next load.
                if (clips.Any(clip => clip.synthesised))
                    Scenes.CompactAtNextLoad();
            },
            TaskCreationOptions.LongRunning
        );
    }

    /// <summary>Starts the rendering now, without waiting for it.</summary>
    public void Preload()
    {
        if (!Mixer.HasDevice || requested || IsLoaded)
            return;
        requested = true;
        Task.Run(() => rendering.Value);
    }

    private short[] Load(Func<float[]> render)
    {
        if (Cache is not var (folder, edition))
            return Render(render);
        var key = $"{edition}-{Uri.EscapeDataString(Name)}";
        if (folder.Read(key, Read) is { } cached)
            return cached;
        var samples = Render(render);
        if (samples.Length > 0)
            folder.Write(key, stream => Write(stream, samples));
        return samples;
    }

    private static short[]? Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        if (reader.ReadInt32() is not (> 0 and <= MostSamples and var count))
            return null;
        var samples = GC.AllocateUninitializedArray<short>(count);
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    private static void Write(Stream stream, short[] samples)
    {
        stream.Write(BitConverter.GetBytes(samples.Length));
        stream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    private short[] Render(Func<float[]> render)
    {
        synthesised = true;
        float[] samples = [];
        Log.Guard(() => samples = render());
        // PERF: sixteen bits halve the memory that several minutes of sound take.
        var stored = new short[samples.Length];
        for (var i = 0; i < stored.Length; i++)
            stored[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return stored;
    }
}

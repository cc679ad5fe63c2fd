using Valdrun.Content;

namespace Valdrun.Desktop;

/// <summary>The pictures and sounds that earlier runs have made, so that a later one starts at once.</summary>
public static class Caches
{
    /// <summary>Room for every picture at a few window sizes, and for the sounds of this version and the last.</summary>
    private const long MostBytes = 160 << 20;

    public static DiskCache Open(string folder)
    {
        var cache = new DiskCache(folder);
        Task.Run(() => cache.Trim(MostBytes));
        // Sounds are written as code, so they stay good until the synthesiser or the recipes are built anew.
        AudioClip.Cache = (cache, $"{BuildOf<AudioClip>()}-{BuildOf<Level>()}");
        return cache;
    }

    private static string BuildOf<T>() => typeof(T).Module.ModuleVersionId.ToString("N")[..8];
}

/*
 * Turns the pictures embedded in the assembly into sprites. Get is the way in for All, Series and
 * Folder: it keeps one sprite for each name in Loaded and gives it a delegate that fetches the
 * text through Read. Names and Folder go by the resource table, which is filled when the class is
 * initialised.
 */
using System.Collections.Concurrent;

namespace Valdrun.Content;

/// <summary>The game's pictures, by their path under <c>art/</c> without the extension.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    // A build on Windows names the resources with backslashes.
    private static readonly Dictionary<string, string> Resources = typeof(Art)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Names => Resources.Keys;

    public static Sprite Get(string name) =>
        Loaded.GetOrAdd(name, static name => new SvgSprite(name, () => Read(name)));

    public static Sprite[] All(params string[] names) => Array.ConvertAll(names, Get);

    /// <summary>The pictures <c>name-1</c> to <c>name-count</c>.</summary>
    public static Sprite[] Series(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Get($"{name}-{number}"))];

    /// <summary>
    /// The slash keeps "fx" from matching a folder such as "fxold", while deeper folders do match.
    /// The query is lazy, so sprites are fetched as it is enumerated.
    /// </summary>
    public static IEnumerable<Sprite> Folder(string folder) =>
        Names.Where(name => name.StartsWith($"{folder}/", StringComparison.Ordinal)).Select(Get);

    /// <summary>
    /// Get passes this on as a delegate, so an unknown name throws when the sprite reads its text,
    /// not at the lookup.
    /// </summary>
    private static string Read(string name)
    {
        if (!Resources.TryGetValue(name, out var resource))
            throw new FileNotFoundException($"There is no picture \"{name}\".");
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}

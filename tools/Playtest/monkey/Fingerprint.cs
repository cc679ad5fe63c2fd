using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Valdrun.Playtest;

/// <summary>A hash of all that a run has shown and written. Two runs of one seed must agree in it, in any locale.</summary>
internal sealed class Fingerprint
{
    private readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    public void AddScene()
    {
        foreach (var text in Scenes.FindAll<Text>())
            hash.AppendData(MemoryMarshal.AsBytes(text.Value.AsSpan()));
        foreach (var unit in Vars.Characters.Value.Where(unit => unit.IsAlive()))
            hash.AppendData(MemoryMarshal.AsBytes<Vector2>([unit.Position]));
    }

    /// <summary>The stores and the event logs. What a backup holds depends on the speed of the disk.</summary>
    public void AddFiles(string dataFolder)
    {
        foreach (var path in Directory.GetFiles(dataFolder).Order(StringComparer.Ordinal))
        {
            if (Path.GetExtension(path) is ".json" or ".jsonl")
                hash.AppendData(File.ReadAllBytes(path));
        }
    }

    public override string ToString() => Convert.ToHexStringLower(hash.GetCurrentHash())[..16];
}

namespace Valdrun.Engine;

/// <summary>What all skeletons of one kind of unit share: its skins, the bones that they name, and its clips.</summary>
public sealed class Rig : Asset
{
    public const string RootBone = "root";

    /// <summary>The bones that turn by themselves as the skeleton travels.</summary>
    internal const string Wheels = "wheel*";

    private readonly Lazy<Skin[]> skins;
    private readonly Lazy<RigPart[]> bones;
    private readonly Dictionary<string, Posing> posings = [];

    /// <param name="files">Each skin's name and its assembled picture; the first is worn unless another is chosen.</param>
    public Rig(string name, params (string Skin, Sprite Picture)[] files)
    {
        Name = name;
        Picture = files[0].Picture;
        skins = new(() => Array.ConvertAll(files, file => Skin.Cut(file.Skin, file.Picture)));
        bones = new(() =>
            [
                new(RootBone, null, default, null, false),
                .. Skins.SelectMany(skin => skin.Parts).DistinctBy(part => part.Bone),
            ]
        );
    }

    /// <summary>The first skin, assembled.</summary>
    public Sprite Picture { get; }

    public IReadOnlyList<Skin> Skins => skins.Value;
    public List<Clip> Clips { get; init; } = [];

    public float WheelRadius { get; init; } = 0.25f;

    internal RigPart[] Bones => bones.Value;

    /// <summary>Each bone's place in its parent's space.</summary>
    internal Vector2[] RestPositions => field ??= [.. Bones.Select((bone, i) => bone.Pivot - Bones[ParentOf(i)].Pivot)];

    public Skin? FindSkin(string name) => Array.Find(skins.Value, skin => skin.Name == name);

    public bool HasClip(string name) => Posed(name) is not null;

    internal int IndexOf(string bone) => Array.FindIndex(Bones, part => part.Bone == bone);

    internal int ParentOf(int bone) => IndexOf(Bones[bone].ParentBone ?? RootBone);

    internal int[] Matching(string pattern)
    {
        var names = pattern.Split(' ');
        return [.. Enumerable.Range(0, Bones.Length).Where(i => names.Any(name => Matches(name, Bones[i].Bone)))];

        static bool Matches(string name, string bone) =>
            name.EndsWith('*')
                ? bone != RootBone && bone.StartsWith(name[..^1], StringComparison.Ordinal)
                : bone == name;
    }

    /// <summary>A clip with its bone names resolved.</summary>
    internal Posing? Posed(string name)
    {
        if (posings.TryGetValue(name, out var known))
            return known;
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return posings[name] = new(clip, this);
        }
        return null;
    }
}

namespace Valdrun.Engine;

/// <summary>A bone of a rig file, with the picture that hangs on it. Its pivot is in units from the rig's own.</summary>
public sealed record RigPart(string Bone, string? ParentBone, Vector2 Pivot, Sprite? Sprite, bool Hidden);

/// <summary>The pictures that a skeleton wears, in drawing order.</summary>
public sealed class Skin(string name)
{
    private readonly List<RigPart> parts = [];

    public string Name => name;
    public IReadOnlyList<RigPart> Parts => parts;

    /// <summary>Cuts an assembled picture into its top-level groups.</summary>
    public static Skin Cut(string name, Sprite assembled)
    {
        var (skin, svg) = (new Skin(name), assembled.Source!);
        var groups = TopLevelGroups(svg);
        foreach (var group in groups)
        {
            var tag = SvgTag.At(svg, group.Start.Value);
            var bone = tag.Attribute("id") ?? throw new FormatException($"A part of {assembled.Name} has no id.");
            var pivot = tag.Point("data-pivot") ?? assembled.Pivot;
            var bare = svg.AsSpan(group).Count('<') <= (tag.Text.EndsWith("/>", StringComparison.Ordinal) ? 1 : 2);
            skin.parts.Add(
                new(
                    bone,
                    tag.Attribute("data-parent"),
                    (pivot - assembled.Pivot) * new Vector2(1, -1) / Sprite.PixelsPerUnit,
                    bare ? null : new SvgSprite(assembled, bone, () => Only(group)),
                    tag.Attribute("display") == "none"
                )
            );
        }
        return skin;

        string Only(Range group)
        {
            var whole = assembled.Source!;
            var part = whole[group].Replace("display=\"none\"", "", StringComparison.Ordinal);
            return whole[..groups[0].Start] + part + whole[groups[^1].End..];
        }
    }

    /// <summary>Adds another skin's parts; each takes the place of the part on the same bone.</summary>
    public void Add(Skin other)
    {
        foreach (var part in other.parts)
        {
            var index = parts.FindIndex(own => own.Bone == part.Bone);
            if (index < 0)
                parts.Add(part);
            else
                parts[index] = part;
        }
    }

    private static List<Range> TopLevelGroups(string svg)
    {
        List<Range> groups = [];
        var (depth, start) = (0, -1);
        for (var at = svg.IndexOf('<'); at >= 0; at = svg.IndexOf('<', at + 1))
        {
            if (svg[at + 1] is '?' or '!')
                continue;
            var end = svg.IndexOf('>', at);
            if (depth == 1 && svg[at + 1] == 'g' && !char.IsLetter(svg[at + 2]))
                start = at;
            if (svg[end - 1] != '/')
                depth += svg[at + 1] == '/' ? -1 : 1;
            if (depth != 1 || start < 0)
                continue;
            groups.Add(start..(end + 1));
            start = -1;
        }
        return groups;
    }
}

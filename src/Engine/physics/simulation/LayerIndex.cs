using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>Which layers meet, and the running colliders on each set of layers that has been asked for.</summary>
internal sealed class LayerIndex
{
    private readonly int[] ignored = new int[32];
    private readonly List<Collider> all = [];

    // PERF: a game asks for a handful of masks, thousands of times a frame. Each keeps its own list of colliders.
    private readonly List<(LayerMask Mask, List<Collider> Members)> groups = [];
    private int sortedAt = SceneObject.LayerChanges;

    public void Ignore(int first, int second, bool ignore)
    {
        ignored[first] = ignore ? ignored[first] | (1 << second) : ignored[first] & ~(1 << second);
        ignored[second] = ignore ? ignored[second] | (1 << first) : ignored[second] & ~(1 << first);
    }

    public LayerMask MetBy(Collider collider) => new(~ignored[collider.SceneObject.Layer]);

    /// <summary>The parts of one object or of one body never meet.</summary>
    public bool Meet(Collider a, Collider b) =>
        MetBy(a).Contains(b.SceneObject.Layer)
        && a.SceneObject != b.SceneObject
        && (a.Body is null || a.Body != b.Body);

    public void Add(Collider collider)
    {
        all.Add(collider);
        foreach (var (mask, members) in groups)
        {
            if (mask.Contains(collider.SceneObject.Layer))
                members.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        all.Remove(collider);
        foreach (var (_, members) in groups)
            members.Remove(collider);
    }

    public ReadOnlySpan<Collider> Within(LayerMask mask)
    {
        if (sortedAt != SceneObject.LayerChanges)
        {
            sortedAt = SceneObject.LayerChanges;
            foreach (var group in groups)
                Fill(group.Members, group.Mask);
        }
        foreach (var group in CollectionsMarshal.AsSpan(groups))
        {
            if (group.Mask == mask)
                return CollectionsMarshal.AsSpan(group.Members);
        }
        groups.Add((mask, Fill([], mask)));
        return Within(mask);
    }

    private List<Collider> Fill(List<Collider> members, LayerMask mask)
    {
        members.Clear();
        foreach (var collider in all)
        {
            if (mask.Contains(collider.SceneObject.Layer))
                members.Add(collider);
        }
        return members;
    }
}

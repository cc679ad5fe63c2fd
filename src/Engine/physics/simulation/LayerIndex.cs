using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>The running colliders on each set of layers that has been asked for.</summary>
internal sealed class LayerIndex
{
    private readonly List<Collider> all = [];

    // PERF: a game asks for a handful of masks, thousands of times a frame. Each keeps its own list of colliders.
    private readonly List<(LayerMask Mask, List<Collider> Members)> groups = [];
    private int sortedAt = SceneObject.LayerChanges;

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

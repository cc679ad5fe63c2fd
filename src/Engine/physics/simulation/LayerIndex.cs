using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>The running colliders on each set of layers that has been asked for.</summary>
internal sealed class LayerIndex
{
    /// <summary>The groups that a collider can say it belongs to, one bit each.</summary>
    public const int MarkedGroups = 64;

    private readonly List<Collider> all = [];

    // PERF: a game asks for a handful of masks, thousands of times a frame. Each keeps its own list of colliders.
    private readonly List<(LayerMask Mask, List<Collider> Members)> groups = [];
    private int sortedAt = SceneObject.LayerChanges;

    public void Add(Collider collider)
    {
        all.Add(collider);
        collider.Groups = 0;
        for (var group = 0; group < groups.Count; group++)
        {
            var (mask, members) = groups[group];
            if (mask.Contains(collider.SceneObject.Layer))
                Join(collider, members, group);
        }
    }

    public void Remove(Collider collider)
    {
        all.Remove(collider);
        foreach (var (_, members) in groups)
            members.Remove(collider);
        collider.Groups = 0;
    }

    /// <summary>Finds or makes the group of a mask, whose members are in the order in which they were added.</summary>
    public int GroupOf(LayerMask mask)
    {
        if (sortedAt != SceneObject.LayerChanges)
        {
            sortedAt = SceneObject.LayerChanges;
            for (var group = 0; group < groups.Count; group++)
                Fill(group);
        }
        var groupsSpan = CollectionsMarshal.AsSpan(groups);
        for (var group = 0; group < groupsSpan.Length; group++)
        {
            if (groupsSpan[group].Mask == mask)
                return group;
        }
        groups.Add((mask, []));
        Fill(groups.Count - 1);
        return groups.Count - 1;
    }

    public ReadOnlySpan<Collider> Members(int group) => CollectionsMarshal.AsSpan(groups[group].Members);

    /// <summary>Only for a group below <see cref="MarkedGroups"/>.</summary>
    public static bool IsMember(Collider collider, int group) => (collider.Groups & (1UL << group)) != 0;

    private void Fill(int group)
    {
        var (mask, members) = groups[group];
        members.Clear();
        foreach (var collider in all)
        {
            if (group < MarkedGroups)
                collider.Groups &= ~(1UL << group);
            if (mask.Contains(collider.SceneObject.Layer))
                Join(collider, members, group);
        }
    }

    private static void Join(Collider collider, List<Collider> members, int group)
    {
        members.Add(collider);
        if (group < MarkedGroups)
            collider.Groups |= 1UL << group;
    }
}

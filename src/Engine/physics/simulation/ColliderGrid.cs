using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>
/// The running colliders, filed under the square cells that their boxes cover, so that a query looks only at those
/// near it. It hands them out in the order of their layer group, so a query finds what a look at the whole group
/// would find, and in the same order.
/// </summary>
internal sealed class ColliderGrid(LayerIndex layers)
{
    /// <summary>In world units. A tank covers one cell or two, a shell one.</summary>
    private const float CellSize = 4;

    /// <summary>A box over more cells than this, such as the ground's, is looked at by every query.</summary>
    private const int MostCellsFiled = 16;

    /// <summary>A query over more cells than this, such as an endless ray, looks at the whole group.</summary>
    private const int MostCellsSearched = 64;

    /// <summary>A query looks at each member of a smaller group, which costs less than a look in the cells.</summary>
    private const int FewestSearched = 16;

    /// <summary>Stands for the list of colliders that every query looks at; it covers no cell.</summary>
    private static readonly GridCells WideBlock = new(1, 1, 0, 0);

    private readonly Dictionary<long, List<Collider>> cells = [];
    private readonly Stack<List<Collider>> spareCells = [];
    private readonly List<Collider> wide = [];

    /// <summary>Those that may have moved since they were filed; they are filed again at the next query.</summary>
    private readonly List<Collider> unfiled = [];
    private readonly List<Collider> gathered = [];
    private long queries;

    public void Add(Collider collider)
    {
        (collider.Grid, collider.Cells) = (this, null);
        (collider.SceneObject.FiledColliders ??= []).Add(collider);
        Refile(collider);
    }

    public void Remove(Collider collider)
    {
        Unfile(collider);
        // Pooled colliders come and go many times between queries: the list must not keep them, or keep them twice.
        if (collider.Unfiled)
            unfiled.Remove(collider);
        (collider.Grid, collider.Unfiled) = (null, false);
        collider.SceneObject.FiledColliders?.Remove(collider);
    }

    public void Refile(Collider collider)
    {
        if (collider.Unfiled)
            return;
        collider.Unfiled = true;
        unfiled.Add(collider);
    }

    /// <summary>
    /// The members of a mask's group whose boxes may overlap the area, among them all that do, in the group's order.
    /// The span lasts until the next query.
    /// </summary>
    public ReadOnlySpan<Collider> Near(Bounds area, LayerMask mask)
    {
        var group = layers.GroupOf(mask);
        var members = layers.Members(group);
        if (
            members.Length < FewestSearched
            || group >= LayerIndex.MarkedGroups
            || GridCells.Under(area, CellSize) is not { Count: <= MostCellsSearched } block
        )
            return members;

        FileMoved();
        gathered.Clear();
        queries++;
        foreach (var key in block)
        {
            if (!cells.TryGetValue(key, out var filed))
                continue;
            foreach (var collider in filed)
            {
                if (collider.GatheredBy == queries)
                    continue;
                collider.GatheredBy = queries;
                if (LayerIndex.IsMember(collider, group))
                    gathered.Add(collider);
            }
        }
        foreach (var collider in wide)
        {
            if (LayerIndex.IsMember(collider, group))
                gathered.Add(collider);
        }

        var found = CollectionsMarshal.AsSpan(gathered);
        found.Sort(new ByLife());
        return found;
    }

    private void FileMoved()
    {
        // Filing reads each box, which may place a shape but moves nothing, so the list cannot grow meanwhile.
        foreach (var collider in unfiled)
        {
            if (collider.Grid != this)
                continue;
            collider.Unfiled = false;
            File(collider);
        }
        unfiled.Clear();
    }

    private void File(Collider collider)
    {
        var cover = GridCells.Under(collider.Bounds, CellSize) is { Count: <= MostCellsFiled } block
            ? block
            : WideBlock;
        if (collider.Cells == cover)
            return;
        Unfile(collider);
        collider.Cells = cover;
        if (cover == WideBlock)
        {
            wide.Add(collider);
            return;
        }
        foreach (var key in cover)
        {
            ref var members = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out _);
            members ??= spareCells.TryPop(out var spare) ? spare : [];
            members.Add(collider);
        }
    }

    private void Unfile(Collider collider)
    {
        if (collider.Cells is not { } filed)
            return;
        collider.Cells = null;
        if (filed == WideBlock)
        {
            wide.Remove(collider);
            return;
        }
        foreach (var key in filed)
        {
            var members = cells[key];
            members.Remove(collider);
            if (members.Count == 0)
            {
                cells.Remove(key);
                spareCells.Push(members);
            }
        }
    }

    private readonly struct ByLife : IComparer<Collider>
    {
        public int Compare(Collider? a, Collider? b) => a!.Life.CompareTo(b!.Life);
    }
}

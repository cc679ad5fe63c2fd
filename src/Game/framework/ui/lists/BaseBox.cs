namespace Quillet.UI;

/// <summary>A list view that keeps its cells, and gives each datum the cell that it had before.</summary>
public class BaseBox<TItem, TData> : Component
    where TItem : BaseItem<TData>
    where TData : class
{
    /// <summary>The parent of the cells; this component's own object if there is none.</summary>
    public SceneObject? attachMent;

    public Template templateItem = null!;
    public List<CallbacksObject> onDataAction = [];
    public List<CallbacksObject> onItemClick = [];

    /// <summary>The cell of each datum, as of the last repaint.</summary>
    public readonly Dictionary<TData, TItem> Item = [];

    protected readonly List<TItem> items = [];
    protected List<TData> _infos = [];

    private readonly HashSet<TItem> placed = [];

    /// <summary>Every cell made so far, hidden ones included.</summary>
    public IReadOnlyList<TItem> Items => items;

    public virtual List<TData> DataSource
    {
        get => _infos;
        set
        {
            _infos = value;
            repaint();
        }
    }

    private SceneObject CellParent => attachMent ?? SceneObject;

    public List<TItem> GetItemsActive() => items.FindAll(static cell => cell.SceneObject.Active);

    public void repaint()
    {
        Item.Clear();
        foreach (var cell in items)
        {
            (cell.Dirty, cell.Using) = (!cell.Using, false);
            cell.hide();
        }
        // Every datum that has a cell claims it before any free one is handed out.
        for (var i = DataSource.Count - 1; i >= 0; i--)
            obtainItemExistData(DataSource[i]);
        for (var i = 0; i < DataSource.Count; i++)
            Place(DataSource[i], i);
        placed.Clear();
        resortItem();
    }

    public TItem? obtainItemExistData(TData? data)
    {
        var cell = data is null ? null : items.Find(c => ReferenceEquals(c.Data, data) && !placed.Contains(c));
        if (cell is null)
            return null;
        cell.Using = true;
        if (cell.Dirty)
            showNewItem(cell);
        return cell;
    }

    public TItem obtainItemNewData(TData data, int index)
    {
        var cell = items.Find(static c => !c.Using);
        if (cell is null)
            items.Add(cell = templateItem.Instantiate(CellParent).Require<TItem>());
        cell.Dirty = true;
        Fill(cell, data, index);
        showNewItem(cell);
        return cell;
    }

    public virtual void setDataItem(TData data, TItem item) => item.Data = data;

    /// <summary>A cell starts to show a datum anew.</summary>
    public virtual void showNewItem(TItem item) { }

    public virtual bool isItemEffect() => false;

    public virtual void resortItem()
    {
        if (CellParent.Get<ILayoutGroup>() is null)
            CellParent.Add(new CellOrder());
        foreach (var layout in CellParent.GetAll<ILayoutGroup>())
            layout.Reposition();
    }

    private void Place(TData data, int index)
    {
        var cell = obtainItemExistData(data);
        if (cell is null)
            cell = obtainItemNewData(data, index);
        else
            Fill(cell, data, index);
        if (data is not null)
            Item[data] = cell;
        cell.show(!isItemEffect());
        cell.Using = true;
        placed.Add(cell);
    }

    private void Fill(TItem cell, TData data, int index)
    {
        (cell.Index, cell.onDataAction, cell.onItemAction) = (index, onDataAction, onItemClick);
        setDataItem(data, cell);
    }
}

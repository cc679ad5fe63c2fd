/*
 * Holds one datum together with the callback lists that a list view hands to its cell. Writing
 * Data goes through setData, which subclasses can override to react to a new datum.
 */
namespace Quillet.UI;

/// <summary>A cell of a list view.</summary>
public class BaseItem<T> : Component, IListCell
{
    public List<CallbacksObject> onDataAction = [];
    public List<CallbacksObject> onItemAction = [];

    /// <summary>Claimed by the current repaint.</summary>
    public bool Using;

    /// <summary>Was hidden before it was claimed.</summary>
    public bool Dirty;

    protected T _data = default!;

    public int Index { get; set; }

    public T Data
    {
        get => _data;
        set => setData(value);
    }

    public virtual void setData(T data) => _data = data;

    public virtual void executeFirst() => executeIndex(0);

    public void executeSecond() => executeIndex(1);

    public void executeIndex(int index)
    {
        // The lists are checked separately because their lengths may differ. The index must not be
        // negative.
        if (index < onDataAction.Count)
            onDataAction[index].Invoke(Data);
        if (index < onItemAction.Count)
            onItemAction[index].Invoke(this);
    }

    /// <summary>
    /// The flag has no effect here; it is there for overrides.
    /// </summary>
    public virtual void show(bool imediately) => SceneObject.Active = true;

    public virtual void hide() => SceneObject.Active = false;
}

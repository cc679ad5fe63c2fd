namespace Valdrun.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool activeSelf = true;
    private bool underConstruction;
    private bool dying;

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>Switched on, and so are all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    private bool ShouldBeActive => activeSelf && !underConstruction && !dying && (Parent?.ActiveInScene ?? true);

    /// <summary>The same as setting <see cref="Active"/>, in a form that callback lists can take.</summary>
    public void SetActive(bool active) => Active = active;

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => Scheduler.Current.Doom(this);

    public void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        End();
        Siblings.Remove(this);
    }

    /// <summary>Ends the construction of several roots together, so that their components wake in one order.</summary>
    internal static void ActivateTogether(List<SceneObject> roots)
    {
        List<Component> changed = [];
        foreach (var root in roots)
        {
            root.underConstruction = false;
            root.Propagate(changed);
        }
        Notify(changed);
    }

    private void End()
    {
        dying = true;
        for (var i = 0; i < components.Count; i++)
            components[i].End();
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count)
                children[i].End();
        }
        Gone = true;
    }

    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        // Callbacks switch other objects in turn, so each change borrows a list of its own.
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        Propagate(changed);
        Notify(changed);
        changed.Clear();
        SpareLists.Push(changed);
    }

    private void Propagate(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        foreach (var component in components)
            Scheduler.InsertInOrder(changed, component);
        foreach (var child in children)
            child.Propagate(changed);
    }

    private static void Notify(List<Component> changed)
    {
        foreach (var component in changed)
            component.Refresh();
    }
}

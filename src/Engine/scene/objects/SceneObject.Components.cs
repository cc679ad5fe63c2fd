namespace Valdrun.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component whose authored fields are set; on an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        if (ActiveInScene)
            component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Looks on this object and then below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.activeSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Looks on this object and then on its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Appends the matches to <paramref name="into"/>, or to a new list.</summary>
    public List<T> GetAll<T>(List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }
        return into;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into = GetAll(into);
        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
                child.GetAllInChildren(includeInactive, into);
        }
        return into;
    }

    internal void Detach(Component component) => components.Remove(component);
}

/*
 * Adds engine-object helpers in three groups: component searches, list searches and changes that
 * run over children. The interface searches pass their target through CheckedFor, which tests the
 * type argument before the engine call starts. DiscardChildren builds on DestroyAllChildren, and
 * SetLayerRecursively calls itself to reach the whole subtree.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Lookups and bulk changes on scene objects.</summary>
public static class SceneObjectExtensions
{
    /// <summary>
    /// A false result also tells the compiler that the target is not null.
    /// </summary>
    public static bool IsDestroyed([NotNullWhen(false)] this EngineObject? target) => !target.IsAlive();

    public static T[] GetInterfaces<T>(this SceneObject target)
        where T : class => [.. CheckedFor<T>(target).GetAll<T>()];

    public static T[] GetInterfacesInChildren<T>(this SceneObject target)
        where T : class => [.. CheckedFor<T>(target).GetAllInChildren<T>()];

    public static T? GetInterface<T>(this SceneObject target)
        where T : class => CheckedFor<T>(target).Get<T>();

    public static T? GetInterfaceInChildren<T>(this SceneObject target)
        where T : class => CheckedFor<T>(target).GetInChildren<T>();

    /// <summary>
    /// Without includeSelf the search starts at the parent, so an object that has no parent gives
    /// null.
    /// </summary>
    public static T? GetComponentInParents<T>(this SceneObject target, bool includeSelf)
        where T : class => (includeSelf ? target : target.Parent)?.GetInParents<T>();

    /// <summary>Searches from the end, and removes the elements to clean that it passes on the way.</summary>
    public static T? FindAndClean<T>(this List<T> list, Predicate<T> match, Predicate<T> matchClean)
    {
        // Walking backwards keeps RemoveAt from shifting elements not yet visited.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // Cleaning is tested first, so an element that satisfies both predicates is removed,
            // not returned. With [a, b, c], where c is to be cleaned and b matches, c goes, b is
            // returned and a is never examined.
            if (matchClean(list[i]))
                list.RemoveAt(i);
            else if (match(list[i]))
                return list[i];
        }
        return default;
    }

    public static void DestroyAllChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    /// <summary>Destroys the children and hides them at once, so that a list can be refilled within the frame.</summary>
    public static void DiscardChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Active = false;
        parent.DestroyAllChildren();
    }

    public static void SetLayerRecursively(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
            child.SetLayerRecursively(layer);
    }

    public static SceneObject? findInActiveObject(this List<SceneObject> list) => list.Find(static o => !o.Active);

    public static Type[]? getAllComponentStringType(this SceneObject? target) =>
        target?.Components.Select(component => component.GetType()).ToArray();

    public static string[] convertStrings(this Type[] types) => Array.ConvertAll(types, type => type.Name);

    /// <summary>
    /// The class constraint also admits ordinary classes, so only this runtime check turns them
    /// away, with an ArgumentException.
    /// </summary>
    private static SceneObject CheckedFor<T>(SceneObject target) =>
        typeof(T).IsInterface ? target : throw new ArgumentException("Specified type is not an interface!");
}

namespace Valdrun.Kit;

/// <summary>The run's one instance of a component type. A destroyed instance counts as none.</summary>
public static class SingletonSlot<T>
    where T : Component
{
    private static readonly PerRun<T?> Slot = new();

    public static T? Stored
    {
        get => Slot.Value.OrNone();
        set => Slot.Value = value;
    }

    /// <summary>The stored instance, or else the first active one in the scene.</summary>
    public static T? Find() => Stored ??= Scenes.Find<T>();

    public static T FindOrCreate()
    {
        if (Find() is { } found)
            return found;
        var made = new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>());
        return Stored = made;
    }
}

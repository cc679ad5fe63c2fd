/// <summary>Searches of the whole scene, inactive objects included.</summary>
public static class ComponentExtension
{
    private static readonly PerRun<List<Component>?> Cache = new();

    /// <summary>Every component, as of the first read since <see cref="changeScene"/>.</summary>
    public static List<Component> Components => Cache.Value ??= FindObjectsOfTypeAll<Component>();

    public static void changeScene() => Cache.Value = null;

    public static List<T> FindObjectsOfTypeAll<T>()
        where T : class => Scenes.FindAll<T>(includeInactive: true);
}

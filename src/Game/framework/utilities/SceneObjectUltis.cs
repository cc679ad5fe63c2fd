/// <summary>Gives a scene object the component that it lacks.</summary>
public static class SceneObjectUltis
{
    public static T GetOrAddComponent<T>(this SceneObject target)
        where T : Component, new() => target.Get<T>() ?? target.Add<T>();

    public static bool IsEditor() => true;
}

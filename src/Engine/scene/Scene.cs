namespace Valdrun.Engine;

/// <summary>A scene while it is being built. Nothing in it wakes until all of it stands.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    private Scene() { }

    /// <summary>Builds more roots into the running scene and wakes them together.</summary>
    public static void Build(Action<Scene> build)
    {
        var scene = new Scene();
        try
        {
            build(scene);
        }
        catch
        {
            scene.roots.ForEach(root => root.DestroyNow());
            throw;
        }
        SceneObject.ActivateTogether(scene.roots);
    }

    public SceneObject Root(string name)
    {
        var root = new SceneObject(name, null, underConstruction: true);
        roots.Add(root);
        return root;
    }
}

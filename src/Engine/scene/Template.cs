namespace Valdrun.Engine;

/// <summary>A function that builds a scene object. Each instance is built inactive and wakes afterwards.</summary>
public sealed class Template : Asset
{
    private readonly Action<SceneObject> build;
    private readonly PerRun<SceneObject> prototype;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
        prototype = new(() =>
        {
            var model = Instantiate(active: false);
            Scenes.RootList.Remove(model);
            return model;
        });
    }

    /// <summary>An instance that is in no scene and never wakes, for code that reads the authored components.</summary>
    public SceneObject Prototype => prototype.Value;

    public SceneObject Instantiate(SceneObject? parent = null, bool active = true) =>
        SceneObject.Assemble(Name, parent, Build, active);

    /// <summary>An instance that is already in its place in the world when it wakes.</summary>
    public SceneObject Instantiate(Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        var instance = Instantiate(parent, active: false);
        (instance.Position, instance.Rotation) = (position, rotation);
        instance.Active = true;
        return instance;
    }

    /// <summary>A template that builds this one and then makes its changes.</summary>
    public Template Variant(string name, Action<SceneObject> change) => new(name, build + change);

    private void Build(SceneObject root)
    {
        root.Template = this;
        build(root);
    }
}

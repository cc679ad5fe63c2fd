namespace Valdrun.Kit;

/// <summary>The root under which a pooler's instances wait. It outlives the pooler, as shots outlive their gun.</summary>
public sealed class WaitingPool : Component
{
    public List<SceneObject> Instances { get; } = [];

    internal static WaitingPool Named(string name, bool shared)
    {
        var known = shared ? Scenes.Roots.FirstOrDefault(root => root.Name == name)?.Get<WaitingPool>() : null;
        return known ?? new SceneObject(name).Add(new WaitingPool());
    }
}

namespace Valdrun.Engine;

/// <summary>Makes pools, and finds the one that holds a template.</summary>
public static class Pools
{
    private static readonly PerRun<Dictionary<Template, ObjectPool>> ByTemplate = new(() => []);

    public static ObjectPool? Find(Template template) => ByTemplate.Value.GetValueOrDefault(template).OrNone();

    /// <summary>The template's pool; if it has none, a new one for this scene that grows as needed.</summary>
    public static ObjectPool For(Template template, int size = 1) =>
        Find(template)
        ?? Create(
            $"{template.Name}[Pooler]",
            PoolType.Automatic,
            [new(template, size) { Resize = PoolResize.AlwaysExpandPoolWhenNeeded }]
        );

    /// <param name="owner">An object whose end also ends the pool.</param>
    public static ObjectPool Create(
        string name,
        PoolType type,
        PoolItem[] items,
        bool surviveSceneLoads = false,
        SceneObject? owner = null
    )
    {
        var pool = new SceneObject(name).Add(new ObjectPool(type, items) { Owner = owner });
        if (surviveSceneLoads)
            pool.SceneObject.KeepAcrossScenes();
        foreach (var item in items)
        {
            if (Find(item.Template) is null)
                ByTemplate.Value[item.Template] = pool;
        }
        return pool;
    }

    /// <summary>A template that a scene made for itself would otherwise keep that whole scene in memory.</summary>
    internal static void Forget(ObjectPool pool, Template template)
    {
        if (ByTemplate.Value.GetValueOrDefault(template) == pool)
            ByTemplate.Value.Remove(template);
    }
}

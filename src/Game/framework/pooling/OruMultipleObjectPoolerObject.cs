namespace Oru.Valdrun;

/// <summary>One template of an <see cref="OruPooler"/>.</summary>
public sealed class OruMultipleObjectPoolerObject
{
    public required Template SceneObjectToPool;
    public int PoolSize;
    public bool PoolCanExpand = true;

    /// <summary>The most instances in a shared pool; 0 or less sets no limit.</summary>
    public int limitExpand;

    public bool Enabled = true;
    public int WeightRandom = 1;

    /// <summary>The shared pool survives scene loads.</summary>
    public bool isGlobal;

    /// <summary>Invoked with the template's prototype when this entry is chosen for the next call.</summary>
    public readonly SceneObjectEvent OnSelectThisPool = [];
}

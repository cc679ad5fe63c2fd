namespace Valdrun.Engine;

/// <summary>What a pool does when every instance of a template is in use.</summary>
public enum PoolResize
{
    KeepPoolSizeFixed,
    ExpandPoolWithinLimit,
    AlwaysExpandPoolWhenNeeded,
}

/// <summary>A fixed array never grows, whatever its items ask; the others follow each item's option.</summary>
public enum PoolType
{
    Automatic,
    FixedArray,
    DynamicList,
}

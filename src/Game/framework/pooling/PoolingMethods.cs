namespace Oru.Valdrun;

/// <summary>How an <see cref="OruPooler"/> chooses among its templates.</summary>
public enum PoolingMethods
{
    /// <summary>One of each in turn.</summary>
    OriginalOrder,

    /// <summary>All of the first, then all of the next.</summary>
    OriginalOrderSequential,

    /// <summary>By weight, chosen one call ahead.</summary>
    RandomBetweenObjects,

    /// <summary>Every instance is equally likely.</summary>
    RandomPoolSizeBased,
}

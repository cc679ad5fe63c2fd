namespace Valdrun.Content;

/// <summary>The things that get an <see cref="Introduction"/>.</summary>
public enum Novelty
{
    SupplyPlane,
    Dynamite,
    WeakPoint,
}

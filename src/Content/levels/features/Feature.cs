namespace Valdrun.Content;

/// <summary>Anything that a level places: an enemy, a spawner, a hazard, supply planes, darkness.</summary>
/// <param name="Build">Builds it, normally under the site's root.</param>
/// <param name="Shows">The pictures of the enemies that it brings, for the pre-play panel.</param>
public sealed record Feature(Action<Site> Build, params string[] Shows)
{
    /// <summary>It drops crates, so the tank must have their weapons ready.</summary>
    public bool DropsCrates { get; init; }
}

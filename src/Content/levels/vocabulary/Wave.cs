using System.Collections;

namespace Valdrun.Content;

/// <summary>A landscape and what stands in it: <c>new Wave(land) { Tank(...), Tank(...) }</c>.</summary>
public sealed class Wave(Landscape land) : IEnumerable<Feature>
{
    private readonly List<Feature> features = [];

    public Landscape Land => land;

    /// <summary>Where the gate out of the wave before stands, and so where the player enters this one.</summary>
    public float GateX { get; private init; }

    /// <summary>
    /// A later wave, whose ground is raised or lowered to meet the earlier ground at the gate. Keep both flat there.
    /// </summary>
    public Wave(Landscape earlier, float gateX, Landscape land)
        : this(land.Meeting(earlier, gateX)) => GateX = gateX;

    public void Add(Feature feature) => features.Add(feature);

    public IEnumerator<Feature> GetEnumerator() => features.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

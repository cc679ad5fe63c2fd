namespace Valdrun.Content;

/// <summary>Where a feature is built.</summary>
/// <param name="Root">Becomes active when its wave's gate appears, and is destroyed once the player has left the wave.</param>
public sealed record Site(Level Level, SceneObject Root, Landscape Land, PolygonCollider Ground)
{
    public Par Par => Par.At(Level.Number);

    /// <summary>An instance on the ground at <paramref name="x"/>, or above it.</summary>
    public SceneObject Place(Template template, float x, float above = 0) =>
        template.Instantiate(Land.At(x, above), parent: Root);
}

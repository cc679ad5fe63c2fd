namespace Valdrun.Engine;

/// <summary>Where a ray or a moving circle first meets a collider. The default value is a miss, and tests false.</summary>
/// <param name="Distance">0 for a cast that starts inside the collider.</param>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;

    public static implicit operator bool(RayHit hit) => hit.Collider is not null;
}

namespace Valdrun.Engine;

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal);

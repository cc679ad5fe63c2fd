namespace Valdrun.Playtest;

/// <summary>Something in the picture, and how it has been moving.</summary>
internal readonly record struct Sighting(Collider Shape, Vector2 Center, Vector2 Velocity);

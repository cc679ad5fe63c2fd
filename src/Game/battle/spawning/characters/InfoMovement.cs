namespace Oru.Valdrun;

/// <summary>How one unit runs its route: moved by where it spawned, mirrored about x = 0, and at a pace of its own.</summary>
public readonly record struct InfoMovement(Vector2 offset, bool isFlip, float factorSpeed = 1);

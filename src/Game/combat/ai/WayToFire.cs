namespace Oru.Valdrun;

/// <summary>A firing solution: a direction, a power factor, and where its arc ends.</summary>
public readonly record struct WayToFire(Vector2 dict, float power, Vector2 point, bool isHitTarget);

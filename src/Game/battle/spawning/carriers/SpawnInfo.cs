namespace Oru.Valdrun;

/// <summary>A unit that is thrown out of a dying one, which way and how fast.</summary>
public sealed class SpawnInfo
{
    public Vector2 direction = Vec.Up;
    public required Template spawnCharObj;
    public float pushForce = 5;
}

/// <summary>A thrown shot. It behaves as any other projectile does.</summary>
public sealed class Grenade : Projectile;

namespace Oru.Valdrun;

/// <summary>What a sensor sits on.</summary>
public enum ObjectType
{
    Normal = 0,
    Character = 1,

    /// <summary>A shot, which is on its shooter's side.</summary>
    Projectile = 2,
}

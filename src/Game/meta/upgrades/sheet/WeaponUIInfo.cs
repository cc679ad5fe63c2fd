namespace Oru.Valdrun;

/// <summary>A skill at its level, as a row of the character's sheet.</summary>
public sealed record WeaponUIInfo(WeaponItem weaponItem, int level);

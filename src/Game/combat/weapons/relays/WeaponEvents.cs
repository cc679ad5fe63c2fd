namespace Oru.Valdrun;

/// <summary>The weapon of <paramref name="owner"/> that has this id is to fire at a point.</summary>
public readonly record struct ActiveWeaponEvent(string WeaponID, SceneObject? owner, Vector2 target);

/// <summary>A named moment in a weapon's animation.</summary>
public sealed record WeaponEvent(Weapon? weapon, string eventString);

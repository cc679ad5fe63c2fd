namespace Valdrun.Kit;

/// <summary>A weapon that a character has made from a template, and the attachment it was made for.</summary>
public sealed record WeaponIntancedInfo(Template templateInstanceID, Weapon weaponIntance, SceneObject? attachMent);

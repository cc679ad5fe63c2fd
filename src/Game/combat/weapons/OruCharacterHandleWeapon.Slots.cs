/*
 * Keeps a fighter's stored weapons, each looked up by its slot's template and attachment.
 * PreloadStorageWeapon makes those that are missing, and ChangeWeapon puts a weapon in hand and
 * passes power and aim on to it. ActiveWeapon and DeActiveWeapon work a stored weapon by key
 * without putting it in hand.
 */
namespace Oru.Valdrun;

public partial class OruCharacterHandleWeapon
{
    /// <summary>Further weapons, made at the start and then switched to or fired by their keys.</summary>
    public List<WeaponInstanceInfo> storageWeapon = [];

    /// <summary>Set only during a change to a slot that has an attachment of its own.</summary>
    private SceneObject? overrideAttachment;

    public override SceneObject CurrentWeaponAttachment => overrideAttachment ?? base.CurrentWeaponAttachment;

    public void ChangeWeapon(string key)
    {
        if (SlotNamed(key) is { } slot)
            ChangeWeapon(slot.weaponTemplate);
    }

    /// <summary>The new weapon takes over the old one's power and aim.</summary>
    public override void ChangeWeapon(Template? newWeapon, string? weaponID = null, bool combo = false)
    {
        if (storageWeapon.Find(slot => slot.weaponTemplate == newWeapon) is { } slot)
        {
            // Returning this early keeps the power, aim and preview untouched. Without the null
            // check, an empty hand would equal a slot whose weapon is not made yet, and the change
            // would be dropped.
            if (CurrentWeapon is not null && InstanceOf(slot) == CurrentWeapon)
                return;
            overrideAttachment = slot.attachment;
            AnchorGun = slot.rotateGun ?? AnchorGun;
        }

        // Read before the base call puts another weapon in hand.
        var (powerFactor, aim) = (Character.TrajectorPath?.PowerFactor ?? 0, WeaponAimComponent?.CurrentAim ?? default);
        Character.TrajectorPath?.IsShowTrajector = false;
        (CurrentWeapon as OruProjectileWeapon)?.onSpawnBullet.Remove(OnSpawnBullet);

        base.ChangeWeapon(newWeapon, weaponID, combo);
        // Listeners run before TakeUp, so a new launcher does not have the old power and aim yet.
        onChangeWeapon?.Invoke();
        if (CurrentWeapon is OruProjectileWeapon launcher)
            TakeUp(launcher, powerFactor, aim);
        overrideAttachment = null;
    }

    /// <summary>
    /// Goes straight to the weapon, so the permission and cooldown checks of ShootStart do not
    /// apply. An unknown key does nothing.
    /// </summary>
    public void ActiveWeapon(string key) => InstanceOf(SlotNamed(key))?.WeaponInputStart();

    public void DeActiveWeapon(string key) => InstanceOf(SlotNamed(key))?.WeaponInputStop();

    public void PreloadStorageWeapon()
    {
        foreach (var slot in storageWeapon)
        {
            // A repeated call makes only what is missing.
            if (InstanceOf(slot) is not null)
                continue;
            var weapon = Store(slot.weaponTemplate, AttachmentOf(slot));
            weapon.Get<OruWeaponAim>()?.AnchorGun = slot.rotateGun;
            if (!slot.copyLocalRotation)
                weapon.SceneObject.Rotation = 0;
            Charge(weapon);
            Ready(weapon, faceAsOwner: slot.flipFollowMainCharacter);
        }
    }

    private void TakeUp(OruProjectileWeapon launcher, float powerFactor, Vector2 aim)
    {
        launcher.Get<OruWeaponAim>()?.AnchorGun = AnchorGun;
        launcher.onSpawnBullet.Add(OnSpawnBullet);
        // A launcher without a CannonScript gets the anchor and the bullet callback, but no power
        // or aim.
        if (launcher.Get<CannonScript>() is not { } preview)
            return;
        (preview.PowerFactor, preview.IsShowTrajector) = (powerFactor, true);
        Charge(launcher);
        if (aim != default)
            WeaponAimComponent?.SetCurrentAim(aim);
    }

    private WeaponInstanceInfo? SlotNamed(string key) => storageWeapon.Find(slot => slot.key == key);

    /// <summary>
    /// Reads the base property because the override may hold another slot's attachment during a
    /// change.
    /// </summary>
    private SceneObject AttachmentOf(WeaponInstanceInfo slot) => slot.attachment ?? base.CurrentWeaponAttachment;

    /// <summary>
    /// Must search with the same attachment that PreloadStorageWeapon stores under, or the weapon
    /// would not be found.
    /// </summary>
    private Weapon? InstanceOf(WeaponInstanceInfo? slot) =>
        slot is null ? null : FindStored(slot.weaponTemplate, AttachmentOf(slot));
}

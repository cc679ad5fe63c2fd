namespace Valdrun.Kit;

/// <summary>Holds a character's weapon. Each weapon is made once and put away, not destroyed, on a change.</summary>
public class CharacterHandleWeapon : CharacterAbility
{
    public Template? InitialWeapon;

    /// <summary>Where weapons hang; the character's own object if unset.</summary>
    public SceneObject? WeaponAttachment;
    public bool ResetWeaponScaleOnEquip;

    public List<WeaponIntancedInfo> storageWeaponIntanced { get; } = [];
    public Weapon? CurrentWeapon { get; private set; }
    public WeaponAim? WeaponAimComponent => CurrentWeapon?.Get<WeaponAim>();
    public virtual SceneObject CurrentWeaponAttachment => WeaponAttachment ?? SceneObject;

    public virtual void ShootStart()
    {
        if (CanAct)
            CurrentWeapon?.WeaponInputStart();
    }

    public void ShootStop() => CurrentWeapon?.WeaponInputStop();

    /// <param name="combo">Leaves the old weapon out, for one that is part of the same combo.</param>
    public virtual void ChangeWeapon(Template? newWeapon, string? weaponID = null, bool combo = false)
    {
        ShootStop();
        if (CurrentWeapon is not null && !combo)
            CurrentWeapon.SceneObject.Active = false;
        if (newWeapon is null)
        {
            CurrentWeapon = null;
            return;
        }

        var attachment = CurrentWeaponAttachment;
        CurrentWeapon = FindStored(newWeapon, attachment) ?? Store(newWeapon, attachment);
        if (weaponID is not null)
            CurrentWeapon.WeaponID = weaponID;
        Ready(CurrentWeapon);
    }

    /// <summary>Takes the next weapon of a combo in hand.</summary>
    public void ContinueCombo(Weapon next) => CurrentWeapon = next;

    public override void Flip()
    {
        foreach (var stored in storageWeaponIntanced)
            MatchFacing(stored.weaponIntance);
    }

    public override void ProcessAbility()
    {
        if (!CanAct)
            ShootStop();
    }

    protected override void Initialization()
    {
        if (InitialWeapon is not null && CurrentWeapon is null)
            ChangeWeapon(InitialWeapon);
    }

    protected override void HandleInput(InputManager input)
    {
        if (input.ShootPressed)
            ShootStart();
    }

    protected Weapon? FindStored(Template template, SceneObject attachment)
    {
        foreach (var stored in storageWeaponIntanced)
        {
            if (stored.templateInstanceID == template && stored.attachMent == attachment)
                return stored.weaponIntance;
        }
        return null;
    }

    /// <summary>Makes a weapon under an attachment, inactive until it is readied.</summary>
    protected Weapon Store(Template template, SceneObject attachment)
    {
        var weapon = template.Instantiate(attachment, active: false).Require<Weapon>();
        weapon.SceneObject.LocalPosition = weapon.WeaponAttachmentOffset;
        storageWeaponIntanced.Add(new(template, weapon, attachment));
        return weapon;
    }

    /// <summary>Owns, shows and initialises a weapon and the others of its combo.</summary>
    protected void Ready(Weapon weapon, bool faceAsOwner = true)
    {
        if (ResetWeaponScaleOnEquip)
            weapon.SceneObject.LocalScale = Vector2.One;
        var parts = weapon.SceneObject.GetAll<Weapon>();
        foreach (var part in parts)
            part.SetOwner(Owner, this);
        weapon.SceneObject.Active = true;
        foreach (var part in parts)
            part.Initialization();
        weapon.Get<ComboWeapon>()?.Initialization();
        if (faceAsOwner)
            MatchFacing(weapon);
    }

    protected void MatchFacing(Weapon? weapon)
    {
        weapon?.SetFlipped(!Owner.IsFacingRight);
        foreach (var part in weapon?.Get<ComboWeapon>()?.Weapons ?? [])
            part.SetFlipped(!Owner.IsFacingRight);
    }
}

namespace Oru.Valdrun;

/// <summary>A fighter's damage, shot power and cooldown, and the weapons it can switch between.</summary>
public partial class OruCharacterHandleWeapon : CharacterHandleWeapon, EventListener<ExecuteItemBonus>
{
    /// <summary>The bonus item that a weapon crate gives.</summary>
    public const string ChangeWeaponItem = "ChangeWeapon";

    /// <summary>Runs beside the weapon in hand.</summary>
    public Weapon? IndependentWeapon;

    /// <summary>Joins the combo of the weapon in hand.</summary>
    public Weapon? manualComboWeapon;

    /// <summary>Seconds between shots; 0 means no cooldown.</summary>
    public FloatReference CoolDownDuration = new(0);

    /// <summary>How fast the cooldown runs.</summary>
    public float timeScaleBooster = 1;

    /// <summary>The share of the cooldown that is left.</summary>
    public FloatReference CurrentCoolDown = new(0);
    public FloatReference FactorDamage = new(1);

    /// <summary>The launch speed at a full stick.</summary>
    public FloatReference PowerShoot = new(20);
    public FloatReference Damage = new(10);
    public Action? onChangeWeapon;

    /// <summary>The pivot that the aim turns.</summary>
    public SceneObject? AnchorGun;

    /// <summary>Shows the icon of a picked-up weapon.</summary>
    public SpriteRenderer? weaponPicked;
    public FeedbackPlayer? onWeaponPickedFeedBack;

    public float CurrentDamage => Damage.Value * FactorDamage.Value;
    public Character Character => (Character)Owner;
    public bool IsCoolingDown => CurrentCoolDown.Value > 0 && CoolDownDuration.Value > 0;

    /// <summary>Aims by a direction whose x is forwards, whichever way the character faces.</summary>
    public void AimDirection(Vector2 aim) =>
        WeaponAimComponent?.SetCurrentAim(aim with { X = aim.X * Owner.FacingSign });

    public void AimOnTarget(SceneObject target)
    {
        if (WeaponAimComponent is { } aim)
            aim.SetCurrentAim(target.Position - aim.Position);
    }

    public void ShootOnTarget(SceneObject target)
    {
        AimOnTarget(target);
        ShootStart();
    }

    public override void ShootStart()
    {
        if (!AbilityPermitted)
            return;
        Charge(CurrentWeapon);
        // A weapon that is still refilling its magazine takes no press, which must then cost no cooldown.
        if (IsCoolingDown || CurrentWeapon is { IsIdle: false })
            return;
        base.ShootStart();
        if (CoolDownDuration.Value > 0)
            CurrentCoolDown.Value = 1;
    }

    public override void ProcessAbility()
    {
        base.ProcessAbility();
        if (CurrentCoolDown.Value > 0)
            CurrentCoolDown.Value = Cooldown.After(
                CurrentCoolDown.Value,
                CoolDownDuration.Value,
                Time.Delta * timeScaleBooster
            );
    }

    public override void Flip()
    {
        base.Flip();
        MatchFacing(IndependentWeapon);
    }

    public void OnSpawnBullet(SceneObject bullet)
    {
        if (weaponPicked is { SceneObject.Active: true })
            onWeaponPickedFeedBack?.Stop();
    }

    public void OnBusEvent(ExecuteItemBonus bonus)
    {
        if (bonus.affectedTarget != Owner || bonus.idItem != ChangeWeaponItem)
            return;
        if (bonus.dynamicExtraInfo is [WeaponDropInfo drop, ..])
            weaponPicked?.Sprite = drop.iconWeapon;
        onWeaponPickedFeedBack?.Play(Position);
    }

    protected override void Initialization()
    {
        base.Initialization();
        if (IndependentWeapon is not null)
            Ready(IndependentWeapon);
        if (manualComboWeapon is not null)
        {
            Ready(manualComboWeapon);
            CurrentWeapon?.Get<OruComboWeapon>()?.AddWeapon(manualComboWeapon);
        }
        PreloadStorageWeapon();
    }

    protected override void OnEnable() => GlobalEventBus.AddListener<ExecuteItemBonus>(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener<ExecuteItemBonus>(this);

    private void Charge(Weapon? weapon) => weapon?.Get<CannonScript>()?.power = PowerShoot.Value;
}

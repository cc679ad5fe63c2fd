namespace Oru.Valdrun;

/// <summary>Turns a weapon and its gun pivot when it is given a new aim, and tells steering shells the aimed point.</summary>
public sealed class OruWeaponAim : WeaponAim
{
    /// <summary>The anchor slides towards the aimed point instead of turning.</summary>
    public bool rotateByIK;

    /// <summary>Units per second.</summary>
    public float speedIK = 10;
    public bool rotateParent;
    public SceneObject? ObjectRotate;

    /// <summary>Hands the aimed point to every shell.</summary>
    public bool listenEventOnSpawn;
    public Vector2 offsetTarget;

    private bool isDirty;
    private Vector2 cacheTargetAim;
    private SceneObject? _anchorGun;

    public SceneObject ObjectToRotate => (rotateParent ? SceneObject.Parent : ObjectRotate) ?? SceneObject;

    public SceneObject? AnchorGun
    {
        get => _anchorGun ?? (Weapon.HandleWeapon as OruCharacterHandleWeapon)?.AnchorGun;
        set => _anchorGun = value;
    }

    public override void SetCurrentAim(Vector2 aim) =>
        (isDirty, cacheTargetAim, CurrentAim) = (true, aim + Position, aim);

    public void SetAimTarget(SceneObject target) => SetCurrentAim(target.Position + offsetTarget - Position);

    /// <summary>Applies a new aim now, not at the end of the frame.</summary>
    public void QuickUpdate() => OnLateUpdate();

    public void OnSpawnProjectile(SceneObject shell)
    {
        if (cacheTargetAim != default)
            shell.Get<ISetTarget>()?.SetTargetPoint(cacheTargetAim);
    }

    protected override void OnEnable()
    {
        if (listenEventOnSpawn)
            Get<OruProjectileWeapon>()?.onSpawnBullet.Add(OnSpawnProjectile);
    }

    protected override void OnDisable() => Get<OruProjectileWeapon>()?.onSpawnBullet.Remove(OnSpawnProjectile);

    protected override void OnLateUpdate()
    {
        if (!isDirty || Time.Scale == 0)
            return;
        base.OnLateUpdate();
        if (rotateByIK && AnchorGun is { } anchor)
            anchor.Position = anchor.Position.MoveTowards(CurrentAim + Position, speedIK * Time.Delta);
        isDirty = false;
    }

    protected override void RotateWeapon(float angle)
    {
        if (Weapon.HandleWeapon?.CurrentWeapon != Weapon)
        {
            ObjectToRotate.Rotation = angle;
            SceneObject.Rotation = angle;
            return;
        }
        // The anchor goes first, because the weapon may hang on it.
        if (!rotateByIK && AnchorGun is { } anchor && anchor != ObjectToRotate)
            Turn(anchor, angle);
        Turn(ObjectToRotate, angle);
    }
}

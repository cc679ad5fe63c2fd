namespace Oru.Valdrun;

/// <summary>A shot: it knows who fired it, launches itself, and hands its owner and damage to its other parts.</summary>
public class Projectile : KitProjectile, IBullet, IProjectileAbility, ILevelledDamage
{
    public ProjectileMovementType movementType = ProjectileMovementType.GRAVITY;

    /// <summary>The circle in which the point of a contact is looked for.</summary>
    public float radiusDetectContactPos = 0.5f;
    public Vector2 offsetDetectContactPos;
    public bool rotateWithVelocity = true;
    public FloatReference DamageFactor = new(1);

    /// <summary>Replaces <see cref="DamageFactor"/> by the factor of the owner's weapon level.</summary>
    public FactorDamageConfig? DamageConfig;

    /// <summary>The damage of a shot that no fighter fired.</summary>
    public int DamageSelf;

    /// <summary>Destroys, rather than deactivates, a shot that came from no pool.</summary>
    public bool isDestroySceneObject;

    private List<ICauseDamageAble>? damageChilds;
    private List<IProjectileAbility>? _projs;
    private Body? _body;
    private float? authoredFactor;

    public SceneObject? Owner => owner.OrNone();
    public Weapon? WeaponOwner => Weapon;
    public Character? CharacterOnwer => Owner?.Get<Character>();
    public OruCharacterHandleWeapon? OwnerHandleWeapon => Owner?.Get<OruCharacterHandleWeapon>();
    public Body? BodyPhysic => _body ??= Get<Body>();
    public float CurrentDamage => (OwnerHandleWeapon?.CurrentDamage ?? DamageSelf) * DamageFactor.Value;

    public bool RotateWithVelocity
    {
        get => rotateWithVelocity;
        set => rotateWithVelocity = value;
    }

    public static RayHit RaycastParabol(
        Vector2 start,
        Vector2 velocity,
        LayerMask mask,
        SceneObject? owner,
        out float highest,
        out float length
    ) => new BallisticArc(start, velocity).Cast(mask, owner, out highest, out length);

    public void setSpeed(float speed)
    {
        if (movementType != ProjectileMovementType.NORMAL)
            Speed = speed;
    }

    public override void SetOwner(SceneObject? newOwner)
    {
        base.SetOwner(newOwner);
        foreach (var ability in _projs ??= SceneObject.GetAll<IProjectileAbility>())
        {
            if (ability != this)
                ability.SetOwner(newOwner);
        }
        LevelDamage();
    }

    public void SetParent(SceneObject parent) { }

    public SceneObject? GetOwner() => Owner;

    public void SetDamageFactor(float factor) => DamageFactor.Value = factor;

    /// <summary>True for the shooter and for the parts of its body.</summary>
    public bool BelongsToOwner(SceneObject other) =>
        other == Owner || (CharacterOnwer?.partBody.Contains(other) ?? false);

    public override void SetDirection(Vector2 direction, float rotation, bool spawnerIsFacingRight = true)
    {
        base.SetDirection(direction, rotation, spawnerIsFacingRight);
        LevelDamage();
        foreach (var part in damageChilds ??= SceneObject.GetAll<ICauseDamageAble>())
            part.SetDamage((int)CurrentDamage);

        if (movementType is ProjectileMovementType.GRAVITY or ProjectileMovementType.VELOCYTY)
            BodyPhysic?.Velocity = Direction * Speed;
        if (movementType == ProjectileMovementType.VELOCYTY)
            Face(Direction);
    }

    public void SpawnChild(SceneObject child)
    {
        if (child.Get<IProjectileAbility>() is not { } ability)
            return;
        ability.SetParent(SceneObject);
        ability.SetOwner(Owner);
    }

    public void SetData(BaseBulletConfigInfo data) { }

    public BaseBulletConfigInfo GetData() =>
        new()
        {
            ID = Name,
            weaponInfo = [.. SceneObject.GetAllInChildren<IWeapon>().Select(weapon => weapon.GetData())],
        };

    public override void ReturnToPool() => Destroy();

    public void Destroy()
    {
        if (!TankUltis.Despawn(SceneObject) && isDestroySceneObject)
            SceneObject.Destroy();
    }

    protected override void Movement()
    {
        if (movementType == ProjectileMovementType.NORMAL)
            base.Movement();
        if (!rotateWithVelocity)
            return;
        if (movementType == ProjectileMovementType.NORMAL)
            Face(Direction);
        else if (movementType == ProjectileMovementType.GRAVITY)
            Face(BodyPhysic?.Velocity ?? default);
    }

    // The authored factor comes back first, or an owner without a record would inherit the last owner's level.
    private void LevelDamage()
    {
        if (DamageConfig is null)
            return;
        DamageFactor.Value = authoredFactor ??= DamageFactor.Value;
        DamageConfig.Init(SceneObject);
    }
}

namespace Oru.Valdrun;

/// <summary>Keeps the weapon firing for as long as a target is straight ahead.</summary>
public sealed class AIShootOnSight : CharacterAbility
{
    public float ShootDistance = 10;

    /// <summary>Where the ray starts: x ahead of the unit, y above it.</summary>
    public Vector2 RaycastOriginOffset;
    public LayerMask TargetLayerMask = LayerMask.Of(Layers.Player);

    private CharacterHandleWeapon? _characterShoot;
    private Vector2 _direction;
    private Vector2 _raycastOrigin;
    private RayHit _raycast;

    public bool SeesTarget => _raycast;

    public override void ProcessAbility()
    {
        if (_characterShoot is null)
            return;
        _direction = SceneObject.Right * Owner.FacingSign;
        _raycastOrigin = Position + RaycastOriginOffset * new Vector2(Owner.FacingSign, 1);
        _raycast = CanAct ? Physics.Raycast(_raycastOrigin, _direction, ShootDistance, TargetLayerMask) : default;
        if (!_raycast)
        {
            _characterShoot.ShootStop();
            return;
        }
        _characterShoot.ShootStart();
        _characterShoot.CurrentWeapon?.HandTarget(_raycast.SceneObject);
    }

    protected override void Initialization() => _characterShoot = Owner.Get<CharacterHandleWeapon>();

    protected override void OnDisable() => _raycast = default;
}

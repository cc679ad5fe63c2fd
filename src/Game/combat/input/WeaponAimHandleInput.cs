namespace Oru.Valdrun;

/// <summary>Aims the weapon it is on by the stick, for a weapon whose owner does not handle the input itself.</summary>
public sealed class WeaponAimHandleInput : Component
{
    public Vector2Variable? inputDirection;

    private WeaponAim? _aim;
    private CannonScript? trajectorPath;

    public void HandleInput()
    {
        (trajectorPath ??= Get<CannonScript>())?.IsShowTrajector = _aim is not null;
        if (_aim is null || inputDirection is not { Value: var direction } || direction == default)
            return;
        _aim.SetCurrentAim(direction);
        if (_aim.Weapon.Owner is { } owner && direction.X * owner.FacingSign < 0)
            owner.Flip();
    }

    protected override void OnWake() => _aim = Get<WeaponAim>();

    protected override void OnEnable() => inputDirection?.AddListener(HandleInput);

    protected override void OnDisable() => inputDirection?.RemoveListener(HandleInput);
}

namespace Oru.Valdrun;

/// <summary>Aims the weapon it is on by the stick, for a weapon whose owner does not handle the input itself.</summary>
public sealed class WeaponAimHandleInput : Component
{
    public Vector2Variable? inputDirection;

    public void HandleInput()
    {
        var aim = Get<WeaponAim>();
        Get<CannonScript>()?.IsShowTrajector = aim is not null;
        if (aim is null || inputDirection is not { Value: var direction } || direction == default)
            return;
        aim.SetCurrentAim(direction);
        if (aim.Weapon.Owner is { } owner && direction.X * owner.FacingSign < 0)
            owner.Flip();
    }

    protected override void OnEnable() => inputDirection?.AddListener(HandleInput);

    protected override void OnDisable() => inputDirection?.RemoveListener(HandleInput);
}

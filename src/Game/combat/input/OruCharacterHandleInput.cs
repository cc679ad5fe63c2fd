namespace Oru.Valdrun;

/// <summary>Turns the aim stick into the gun's angle and power, and a fire request into a shot.</summary>
public sealed class OruCharacterHandleInput : CharacterAbility
{
    /// <summary>Authored only: input is taken whoever has the turn.</summary>
    public StringVariable? currentTeamTurn;

    /// <summary>Of a length from 0 to 1, which is the share of full power.</summary>
    public Vector2Variable? inputDirection;
    public required GameEvent _onFireEvent;

    /// <summary>The id of the character that the input is for.</summary>
    public required StringVariable _inputTarget;

    private Character Character => (Character)Owner;
    private bool IsTarget => _inputTarget.Value == Owner.PlayerID;

    public Weapon? CurentWeapon => Character.CurentWeapon;
    public CannonScript? TrajectorPath => Character.TrajectorPath;
    public WeaponAim? WeaponAim => Character.WeaponAim;

    public void HandleInputJoystick()
    {
        if (WeaponAim is not { } aim || !IsTarget || inputDirection is not { Value: var direction })
            return;
        TrajectorPath?.PowerFactor = direction.Length();
        if (direction == default)
            return;
        aim.SetCurrentAim(direction);
        if (TankUltis.IsRightSide(Character, direction) != Owner.IsFacingRight)
            Owner.Flip();
    }

    public void onButtonFirePressed()
    {
        Get<CharacterHorizontalMovement>()?.SetHorizontalMove(0);
        TrajectorPath?.IsShowTrajector = false;
        if (IsTarget)
            Character.HandleWeapon?.ShootStart();
    }

    protected override void OnEnable()
    {
        inputDirection?.AddListener(HandleInputJoystick);
        _onFireEvent.AddListener(onButtonFirePressed);
    }

    protected override void OnDisable()
    {
        inputDirection?.RemoveListener(HandleInputJoystick);
        _onFireEvent.RemoveListener(onButtonFirePressed);
    }
}

namespace Valdrun.Kit;

/// <summary>Drives a character left and right, and keeps its movement state.</summary>
public class CharacterHorizontalMovement : CharacterAbility
{
    /// <summary>Shorter hops, over a crater's lip or from a blast, do not count as falling.</summary>
    private const float HopSeconds = 0.35f;

    public float WalkSpeed = 3;
    public float ExtraWalkSpeed;

    /// <summary>From 0 to 1: how much the input counts in the air.</summary>
    public float AirControl = 1;
    public bool ReadInput = true;

    /// <summary>Off for a tank, which backs up without turning round.</summary>
    public bool FlipToFaceDirection;

    private float airborne;

    /// <summary>From -1 to 1: the way the character is told to go.</summary>
    public float HorizontalMovement { get; protected set; }

    protected float HorizontalInput { get; private set; }
    protected float LastGroundedMovement { get; private set; }

    public virtual void SetHorizontalMove(float value) => HorizontalMovement = value;

    public override void ProcessAbility() => HandleHorizontalMovement();

    protected override void HandleInput(InputManager input)
    {
        HorizontalInput = input.PrimaryMovement.X;
        if (!ReadInput)
            return;
        var adrift = AirControl < 1 && !Owner.IsGrounded;
        SetHorizontalMove(adrift ? Num.Lerp(LastGroundedMovement, HorizontalInput, AirControl) : HorizontalInput);
    }

    protected virtual void HandleHorizontalMovement()
    {
        if (Owner.Controller is not { } controller)
            return;
        var move = CanAct ? HorizontalMovement : 0;
        controller.DriveSpeed = move * (WalkSpeed + ExtraWalkSpeed);
        if (FlipToFaceDirection && move * Owner.FacingSign < 0)
            Owner.Flip();

        if (controller.IsGrounded)
            LastGroundedMovement = move;
        airborne = controller.IsGrounded || !controller.GravityActive ? 0 : airborne + Time.Delta;
        if (Owner.IsDead)
            return;
        Owner.MovementState.ChangeState(
            airborne > HopSeconds ? MovementStates.Falling
            : move * controller.SpeedFactor != 0 ? MovementStates.Walking
            : MovementStates.Idle
        );
    }
}

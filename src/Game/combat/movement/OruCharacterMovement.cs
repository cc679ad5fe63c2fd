namespace Oru.Valdrun;

/// <summary>Driving within the level's bounds, with a fuel gauge that is a display only: it never stops the unit.</summary>
public class OruCharacterMovement : CharacterHorizontalMovement
{
    private const string GaugeTweenId = "FillFuel";

    /// <summary>Seconds of driving in a full tank.</summary>
    public FloatReference Fuel = new(3);
    public FloatReference CurrentFuel = new(0);

    /// <summary>Seconds from an empty tank to its refill.</summary>
    public FloatReference CoolDownFuel = new(2);

    /// <summary>The share of the wait for the refill that is left.</summary>
    public FloatReference CurrentCooldownFuel = new(0);
    public BoundsVariable? currentBoundLevel;
    public CanvasGroup? containerFill;
    public Image? fillFuelBar;
    public StateLevelGameVariable? stateVariable;

    /// <summary>The width in world units of what covers the screen's left edge.</summary>
    private float deltaX;
    private bool haveSideParameter;

    public override void SetHorizontalMove(float value)
    {
        base.SetHorizontalMove(value);
        if (haveSideParameter && value != 0)
            Owner.Animator!.SetFloat(CharacterAnimator.Side, Num.Sign(value * Owner.FacingSign));
    }

    public override void ProcessAbility()
    {
        base.ProcessAbility();
        if (CurrentCooldownFuel.Value <= 0)
            return;
        CurrentCooldownFuel.Value = Cooldown.After(CurrentCooldownFuel.Value, CoolDownFuel.Value, Time.Delta);
        if (CurrentCooldownFuel.Value <= 0)
            CurrentFuel.Value = Fuel.Value;
    }

    protected override void Initialization()
    {
        (CurrentFuel.Value, CurrentCooldownFuel.Value) = (Fuel.Value, 0);
        if (Camera.Main is { } camera)
            deltaX = 2 * camera.Size * Screen.Aspect * Screen.SafeArea.Min.X / Screen.Size.X;
    }

    protected override void InitializeAnimatorParameters() =>
        haveSideParameter = Owner.Animator?.HasParameter(CharacterAnimator.Side) ?? false;

    protected override void OnEnable() => stateVariable?.AddListener(OnChangeState);

    protected override void OnDisable() => stateVariable?.RemoveListener(OnChangeState);

    protected override void HandleHorizontalMovement()
    {
        if (HorizontalMovement != 0)
            BurnFuel();
        if (HorizontalInput != 0 && CurrentFuel.Value < 0)
            CurrentFuel.Value = 0;
        base.HandleHorizontalMovement();
        KeepInsideLevel();
    }

    private void BurnFuel()
    {
        if (CurrentFuel.Value > 0 && (CurrentFuel.Value -= Time.Delta) <= 0)
            CurrentCooldownFuel.Value = 1;
        if (fillFuelBar is null)
            return;
        fillFuelBar.FillAmount = Fuel.Value > 0 ? CurrentFuel.Value / Fuel.Value : 0;
        if (containerFill is null)
            return;
        containerFill.Alpha = 1;
        Tweens.Kill(GaugeTweenId);
    }

    // The controller applies the limits as it moves, so that a unit pushing against an edge stands perfectly still.
    private void KeepInsideLevel()
    {
        if (currentBoundLevel is null || Owner.Controller is not { } controller)
            return;
        var (level, half) = (currentBoundLevel.Value, Owner.BoundsAnimator.Extents.X);
        (controller.LeftLimit, controller.RightLimit) = (level.Min.X + half + deltaX, level.Max.X - half);
    }

    private void OnChangeState()
    {
        if (stateVariable!.Value != StateLevelGame.PLAY)
            SetHorizontalMove(0);
    }
}

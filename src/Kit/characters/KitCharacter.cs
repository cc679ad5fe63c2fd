namespace Valdrun.Kit;

/// <summary>
/// An actor with a condition, a facing and abilities. Its own object is never turned or mirrored: the body below it
/// leans with the ground, and the model below that is mirrored.
/// </summary>
public class KitCharacter : Component
{
    /// <summary>The character obeys the input manager that has the same id.</summary>
    public string PlayerID = "";

    /// <summary>What is mirrored on a flip; drawn facing right.</summary>
    public SceneObject? Model;
    public CharacterAnimator? Animator;
    public FacingDirections InitialFacing = FacingDirections.Right;

    private List<CharacterAbility>? abilities;
    private Health? health;
    private MotionController2D? controller;
    private CharacterSlopeOrientation? slope;

    public KitCharacter()
    {
        ConditionState = new(this, CharacterConditions.Normal);
        MovementState = new(this, MovementStates.Idle);
    }

    public StateMachine<CharacterConditions> ConditionState { get; }
    public StateMachine<MovementStates> MovementState { get; }
    public bool IsFacingRight { get; private set; } = true;

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public int FacingSign => IsFacingRight ? 1 : -1;

    public bool IsDead => ConditionState.CurrentState == CharacterConditions.Dead;
    public bool CanAct => ConditionState.CurrentState == CharacterConditions.Normal;

    public Health? Health => health ??= Get<Health>();

    /// <summary>None on a unit that flies or follows a route.</summary>
    public MotionController2D? Controller => controller ??= Get<MotionController2D>();

    public bool IsGrounded => Controller is { IsGrounded: true };

    public IReadOnlyList<CharacterAbility> Abilities => abilities ??= SceneObject.GetAll<CharacterAbility>();

    /// <summary>The object that leans with the ground, or the character's own if nothing does.</summary>
    public SceneObject SlopeBody => (slope ??= Get<CharacterSlopeOrientation>())?.ObjectToRotate ?? SceneObject;

    public virtual Bounds BoundsAnimator => Get<Collider>()?.Bounds ?? new(Position, Position);

    public InputManager? LinkedInput =>
        PlayerID.Length > 0 && InputManager.Current is { } input && input.PlayerID == PlayerID ? input : null;

    public void Face(FacingDirections direction)
    {
        if (IsFacingRight != (direction == FacingDirections.Right))
            Flip();
    }

    /// <summary>Turns to the side on which <paramref name="x"/> lies.</summary>
    public void FaceTowards(float x) => Face(x < Position.X ? FacingDirections.Left : FacingDirections.Right);

    public void Flip()
    {
        IsFacingRight = !IsFacingRight;
        if (Model is not null)
            Model.LocalScale *= new Vector2(-1, 1);
        for (var i = 0; i < Abilities.Count; i++)
            Abilities[i].Flip();
    }

    public void PermitAbilities(bool permitted)
    {
        for (var i = 0; i < Abilities.Count; i++)
            Abilities[i].AbilityPermitted = permitted;
    }

    protected override void OnWake()
    {
        if (InitialFacing == FacingDirections.Left)
            Face(InitialFacing);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < Abilities.Count; i++)
            Abilities[i].Tick();
    }
}

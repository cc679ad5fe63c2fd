namespace Valdrun.Content;

/// <summary>Steers a flier to a goal and holds it there, clear of the ground and inside the level.</summary>
public sealed class Flight(float speed) : Component
{
    private const float Agility = 2.6f;
    private const float Braking = 1.6f;
    private const float EdgeMargin = 2;
    private const float CloseEnough = 0.45f;
    private const float Skyward = 60;
    private const float LeastHeight = 3.5f;

    /// <summary>Kept free under the level's top, for the gauges and the flier's own health bar.</summary>
    private const float Headroom = 4.6f;

    private Vector2 velocity;

    /// <summary>Where it was when it entered the battle.</summary>
    private Vector2 Post { get; set; }

    private Vector2 Goal { get; set; }

    private bool HasArrived => Vector2.Distance(Position, Goal) < CloseEnough;

    private Character Unit => field ??= SceneObject.Require<Character>();

    /// <summary>A step of a plan: flies to the place as it is when the step begins, and ends there.</summary>
    /// <param name="height">Above the ground there.</param>
    public BehaviourNode To(Func<float> x, float height) => To(() => Over(x(), height));

    public BehaviourNode BackToPost() => To(() => Post);

    protected override void OnEnable() => (Post, Goal, velocity) = (Position, Position, default);

    protected override void OnUpdate()
    {
        if (!Unit.CanAct)
            return;
        var delta = Time.Delta * Unit.Pace();
        var wanted = ((Goal - Position) * Braking).ClampLength(speed);
        velocity = Vector2.Lerp(velocity, wanted, Num.Damp(Agility * Braking, delta));
        Position += velocity * delta;

        var travelling = MathF.Abs(velocity.X) > speed / 3;
        Unit.MovementState.ChangeState(travelling ? MovementStates.Walking : MovementStates.Idle);
        if (travelling)
            Unit.FaceTowards(Goal.X);
        else if (
            Unit.CurentWeapon is not { IsIdle: false }
            && Vars.Characters.MainCharacter() is { } foe
            && MathF.Abs(foe.Position.X - Position.X) > 2
        )
            Unit.FaceTowards(foe.Position.X);
    }

    private BehaviourNode To(Func<Vector2> place) =>
        Behave.InOrder(Behave.Do(() => Goal = place()), Behave.Until(Behave.Is(() => HasArrived)));

    private Vector2 Over(float x, float height)
    {
        var level = Vars.LevelBounds.Value;
        x = MathF.Min(MathF.Max(x, level.Min.X + EdgeMargin), level.Max.X - EdgeMargin);
        var ground = Physics.Raycast(
            new(x, Position.Y + Skyward),
            Vec.Down,
            2 * Skyward,
            LayerMask.Of(Layers.Platforms)
        );
        if (!ground)
            return Post with { X = x };
        var room = MathF.Max(LeastHeight, level.Max.Y - Headroom - ground.Point.Y);
        return new(x, ground.Point.Y + MathF.Min(height, room));
    }
}

namespace Valdrun.Kit;

/// <summary>Moves a ground unit, whose position is the middle of its underside, over slopes, craters and platforms.</summary>
public sealed class MotionController2D : Component
{
    /// <summary>The rise per unit of the steepest ground that a unit rests on: about 56 degrees.</summary>
    private const float Steepest = 1.5f;

    /// <summary>Ground this close below a unit holds it, so that it does not hop down a hill.</summary>
    private const float Cling = 0.12f;
    private const float LeastClimbSpeed = 2.5f;
    private const float FastestFall = 25;

    public LayerMask PlatformMask = LayerMask.Of(Layers.Platforms);

    /// <summary>Ground that is no wall from the side.</summary>
    public LayerMask MovingPlatformMask = LayerMask.Of(Layers.MovingPlatforms);

    /// <summary>The length of the underside that rests on the ground.</summary>
    public float FootWidth = 1.4f;

    /// <summary>A wall up to this high is scaled, so that no crater is a trap.</summary>
    public float ClimbHeight = 16;
    public float Gravity = 24;

    /// <summary>Units per second squared with which the speed on the ground approaches <see cref="DriveSpeed"/>.</summary>
    public float Traction = 18;

    /// <summary>Off for a unit that something else carries.</summary>
    public bool GravityActive = true;

    /// <summary>Scales sideways motion; 0 pins the unit, which still falls.</summary>
    public float SpeedFactor = 1;

    /// <summary>How many effects and bonuses are pinning the unit.</summary>
    public int lockMovedirty;

    private Vector2 speed;
    private IMovingPath? carrier;

    public Vector2 Speed => speed;

    /// <summary>The sideways speed that the unit is trying to reach.</summary>
    public float DriveSpeed { get; set; }

    /// <summary>The least x that the unit's position may have.</summary>
    public float LeftLimit { get; set; } = float.NegativeInfinity;
    public float RightLimit { get; set; } = float.PositiveInfinity;

    public Collider? StandingOnCollider { get; private set; }
    public SceneObject? StandingOn => StandingOnCollider?.SceneObject;
    public bool IsGrounded => StandingOnCollider is not null;

    /// <summary>Degrees of the ground last stood on, positive where it rises to the right.</summary>
    public float SlopeAngle { get; private set; }

    public LayerMask GroundMask => PlatformMask | MovingPlatformMask;
    public float Width => Get<Collider>()?.Bounds.Size.X ?? FootWidth;

    /// <summary>Abilities set the drive first.</summary>
    protected override int ExecutionOrder => 10;

    /// <summary>How far above the feet the probes start: any lower ledge is driven over.</summary>
    private float StepHeight => FootWidth / 2 * Steepest + 0.25f;

    public void SetForce(Vector2 force) => speed = force;

    public void AddForce(Vector2 force) => speed += force;

    protected override void OnDisable() => (speed, StandingOnCollider, carrier) = (default, null, null);

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        if (delta <= 0)
            return;
        if (IsGrounded || !GravityActive)
            speed.X = Num.MoveTowards(speed.X, DriveSpeed, Traction * delta);
        if (!GravityActive)
        {
            speed.Y = Num.MoveTowards(speed.Y, 0, Traction * delta);
            StandOn(null);
            Position = WithinLimits(Position + speed * SpeedFactor * delta);
            return;
        }

        var at = WithinLimits(Position + (carrier?.Velocity ?? default) * delta);
        var step = speed.X * SpeedFactor * delta * (IsGrounded ? Num.Cos(SlopeAngle) : 1);
        step = MathF.Max(MathF.Min(step, RightLimit - at.X), MathF.Min(0, LeftLimit - at.X));
        if (step != 0 && WallAhead(at, step, StepHeight))
        {
            if (IsGrounded && DriveSpeed * step > 0 && !WallAhead(at, step, ClimbHeight))
            {
                Position = at + Vec.Up * ClimbStep(delta);
                return;
            }
            (step, speed.X) = (0, 0);
        }
        Position = Settle(at, step, delta);
    }

    private Vector2 WithinLimits(Vector2 at) => at with { X = MathF.Max(MathF.Min(at.X, RightLimit), LeftLimit) };

    private float ClimbStep(float delta) => MathF.Max(MathF.Abs(speed.X), LeastClimbSpeed) * delta;

    private bool WallAhead(Vector2 at, float step, float height) =>
        Physics.Raycast(
            at + Vec.Up * height,
            new(Num.Sign(step), 0),
            FootWidth / 2 + MathF.Abs(step),
            PlatformMask,
            triggers: false
        );

    private Vector2 Settle(Vector2 at, float step, float delta)
    {
        var clinging = IsGrounded && speed.Y <= 0;
        speed.Y = MathF.Max(speed.Y - Gravity * delta, -FastestFall);
        var falling = at.Y + speed.Y * delta;
        var lowest = clinging ? falling - Cling - MathF.Abs(step) * Steepest : falling;

        var top = new Vector2(at.X + step, at.Y + StepHeight);
        var depth = MathF.Max(top.Y - lowest, 0) + StepHeight;
        if (Footing.Find(top, depth, FootWidth, Steepest, GroundMask) is not { } footing || footing.Height < lowest)
        {
            StandOn(null);
            return new(top.X, falling);
        }

        (speed.Y, SlopeAngle) = (0, footing.Slope);
        StandOn(footing.Ground);
        // A sharp ledge is taken over several frames, not in one jump.
        var (rise, most) = (footing.Height - at.Y, ClimbStep(delta) * Steepest);
        return rise > most ? new(at.X + step * most / rise, at.Y + most) : new(top.X, footing.Height);
    }

    private void StandOn(Collider? ground)
    {
        if (ground != StandingOnCollider)
            (StandingOnCollider, carrier) = (ground, ground?.GetInParents<IMovingPath>());
    }
}

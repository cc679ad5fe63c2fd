namespace Oru.Valdrun;

/// <summary>Lobs a shell at a target, or one at each of a list of points from the last to the first.</summary>
public sealed class ActionSetupAngleToShoot : ActionTask<Character>
{
    public AimTargetType aimTargetType;

    /// <summary>Only its layer stops the scan's arcs. The task fails when it is gone.</summary>
    public required Parameter<SceneObject?> target;
    public Parameter<List<Vector3>?> points = new();

    /// <summary>Seconds to wait after each shot.</summary>
    public Parameter<float> dedayBetweenShoot = 0f;

    /// <summary>The lowest elevation, in degrees.</summary>
    public Parameter<float> randomAngleFrom = 30f;
    public Parameter<float> randomAngleTo = 60f;

    private int elevation;
    private bool hitted;

    /// <summary>The burst in progress, which stops with the task.</summary>
    private Routine? corountine;

    public PowerScan Scan { get; } = new();

    public bool ShowTargetField => aimTargetType == AimTargetType.SceneObjectTarget;

    /// <summary>The speed that carries a shell so far out and so far down; not a number if none does.</summary>
    /// <param name="angle">The elevation, in radians.</param>
    public static float LaunchSpeed(float distance, float height, float gravity, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return distance * MathF.Sqrt(gravity) * MathF.Sqrt(1 / cos) / MathF.Sqrt(2 * height * cos + 2 * distance * sin);
    }

    public static Vector2 ProjectVectorOnPlane(Vector2 normal, Vector2 vector) =>
        vector - Vector2.Dot(vector, normal) * normal;

    /// <summary>The launch velocity that reaches a point at an elevation in degrees.</summary>
    public static Vector2 calcBallisticVelocityVector(Vector2 from, Vector2 to, float elevation) =>
        Vec.FromHeading(elevation) * new Vector2(Num.Sign(to.X - from.X), 1) * SpeedToReach(to - from, elevation);

    protected override void OnExecute() => corountine = StartRoutine(Thinking());

    private static float SpeedToReach(Vector2 way, float elevation) =>
        LaunchSpeed(
            ProjectVectorOnPlane(Vec.Up, way).Length(),
            -way.Y,
            Physics.Gravity.Length(),
            elevation * Num.ToRadians
        );

    private IEnumerable<Wait> Thinking()
    {
        Scan.BeginShot();
        var row = ShowTargetField ? null : points.Value;
        for (var shot = 0; shot < (row?.Count ?? 1); shot++)
        {
            hitted = false;
            for (var tries = 0; !hitted; tries++)
            {
                yield return Wait.Frame;
                if (target.Value.OrNone() is not { } victim || Agent.HandleWeapon is not { } gunner)
                {
                    EndAction(false);
                    yield break;
                }

                // A row of points is fired at one elevation, unless a point can't be reached at it.
                if (shot == 0 || tries > 0)
                    elevation = Rng.Rules.Range((int)randomAngleFrom.Value, (int)randomAngleTo.Value);
                var angle = elevation * Agent.FacingSign;
                Agent.WeaponAim?.SetCurrentAim(PowerScan.AimAt(Agent, angle));
                (Agent.WeaponAim as OruWeaponAim)?.QuickUpdate();
                if (row is not null)
                {
                    hitted = ShootAt(gunner, row[^(shot + 1)].XY());
                    continue;
                }
                yield return Wait.For(Scan.Run(gunner, angle, LayerMask.Of(victim.Layer)));
                hitted = Scan.Way.isHitTarget;
            }
            yield return Wait.Seconds(dedayBetweenShoot.Value);
        }
        EndAction();
    }

    private bool ShootAt(OruCharacterHandleWeapon gunner, Vector2 point)
    {
        if (Agent.TrajectorPath is not { } cannon)
            return false;
        var speed = SpeedToReach(point - cannon.Position, cannon.SceneObject.Rotation * Agent.FacingSign);
        if (!float.IsFinite(speed))
            return false;
        cannon.PowerFactor = speed / gunner.PowerShoot.Value;
        gunner.ShootStart();
        AIController.totalShootEnemy++;
        return true;
    }
}

namespace Valdrun.Engine;

/// <summary>
/// Moves its object in each fixed step. A dynamic body falls along the exact ballistic arc, and its solid colliders
/// bounce and slide on others, which they never push. Contacts do not turn it.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body keeps its velocity: gravity and obstacles leave it alone.</summary>
    public bool IsKinematic { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of the speed into an obstacle that comes back.</summary>
    public float Bounce { get; set; }

    public float Friction { get; set; } = 0.6f;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    internal Vector2 Acceleration => IsKinematic ? default : Physics.Gravity * GravityScale;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>What is left of the steps that were cut short to report a trigger, in seconds.</summary>
    internal float TimeOwed { get; set; }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    // A pooled object must not start its next life at the speed that ended its last.
    protected override void OnDisable()
    {
        (Velocity, AngularVelocity, TimeOwed) = (default, 0, 0);
        PhysicsWorld.Current.Remove(this);
    }
}

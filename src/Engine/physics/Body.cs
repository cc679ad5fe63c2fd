namespace Valdrun.Engine;

/// <summary>
/// Moves its object in each fixed step. A dynamic body falls along the exact ballistic arc, and its solid colliders
/// bounce and slide on others, which they never push. Contacts do not turn it.
/// </summary>
public sealed class Body : Component
{
    private Vector2 force;

    /// <summary>A kinematic body keeps its velocity: gravity, forces and obstacles leave it alone.</summary>
    public bool IsKinematic { get; set; }

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;

    /// <summary>How fast the air slows it, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the speed into an obstacle that comes back.</summary>
    public float Bounce { get; set; }

    public float Friction { get; set; } = 0.6f;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>What is left of the steps that were cut short to report a trigger, in seconds.</summary>
    internal float TimeOwed { get; set; }

    /// <summary>Pushes during the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    internal Vector2 TakeAcceleration()
    {
        var acceleration = Physics.Gravity * GravityScale + force / Mass - Velocity * Drag;
        force = default;
        return IsKinematic ? default : acceleration;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    // A pooled object must not start its next life at the speed that ended its last.
    protected override void OnDisable()
    {
        (Velocity, AngularVelocity, force, TimeOwed) = (default, 0, default, 0);
        PhysicsWorld.Current.Remove(this);
    }
}

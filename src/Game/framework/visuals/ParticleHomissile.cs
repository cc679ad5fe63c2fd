/// <summary>Lets its object's particles scatter for a moment, then flies each one straight to a goal.</summary>
public sealed class ParticleHomissile : Component
{
    public SceneObject? Target;

    /// <summary>The goal when there is no target.</summary>
    public Vector2 destination;

    /// <summary>Units a second.</summary>
    public float Force = 10;

    /// <summary>Seconds before the flight begins.</summary>
    public float delay;

    /// <summary>Called when the first particle arrives, once in this component's life.</summary>
    public Action? onCompleteHome;

    private ParticleSystem system = null!;
    private Vector2[] starts = [];
    private float curentSample;

    /// <summary>Whether the particles are in flight.</summary>
    public new bool IsRunning { get; set; }

    public bool CompleteHome { get; set; }

    /// <summary>After the particle system, whose own motion this overrides.</summary>
    protected override int ExecutionOrder => 600;

    protected override void OnWake()
    {
        system = SceneObject.Require<ParticleSystem>();
        starts = new Vector2[system.MaxParticles];
    }

    protected override void OnEnable()
    {
        (curentSample, IsRunning) = (0, false);
        CancelCalls();
        CallAfter(delay, () => IsRunning = true);
    }

    protected override void OnLateUpdate()
    {
        var particles = system.Particles;
        if (IsRunning)
        {
            Fly(particles);
            return;
        }
        for (var i = 0; i < particles.Length; i++)
            starts[i] = particles[i].Position;
    }

    private void Fly(Span<Particle> particles)
    {
        curentSample += Time.Delta;
        var world = Target.OrNone()?.Position ?? destination;
        var goal = system.LocalSpace ? SceneObject.ToLocal(world) : world;
        for (var i = 0; i < particles.Length; i++)
        {
            particles[i].Position = starts[i].MoveTowards(goal, curentSample * Force);
            if (particles[i].Position != goal || CompleteHome)
                continue;
            CompleteHome = true;
            onCompleteHome?.Invoke();
        }
    }
}

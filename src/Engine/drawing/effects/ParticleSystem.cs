namespace Valdrun.Engine;

/// <summary>Emits short-lived pictures in a burst or a stream. Sizes and speeds scale with the object.</summary>
public sealed class ParticleSystem : Renderer
{
    private static readonly Curve FadeLate = Curve.Keys((0, 1), (0.6f, 1), (1, 0));

    private Particle[] particles = [];
    private int count;
    private float playedFor;
    private float owed;

    public ParticleSystem() => SortingLayer = SortingLayer.Effects;

    /// <summary>Each particle takes one of these at random.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these at random; white if there are none.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Particles emitted at once on play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which the stream runs.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxParticles { get; set; } = 200;
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Begins as if the stream had been running for a lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles move with the object instead of staying where they were emitted.</summary>
    public bool LocalSpace { get; set; }

    public bool UnscaledTime { get; set; }

    /// <summary>Particles start within this circle, and within the box <see cref="Area"/> on top of that.</summary>
    public float Radius { get; set; }

    public Vector2 Area { get; set; }
    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; }

    /// <summary>The heading of the start velocity in the object's space; 90 is up.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>The picture's width.</summary>
    public Between Size { get; set; } = 0.5f;

    public Between Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns each picture's right side to where it flies.</summary>
    public bool FaceVelocity { get; set; }

    /// <summary>The downward pull; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost, a second.</summary>
    public float Drag { get; set; }

    public Curve? SizeOverLife { get; set; }
    public Curve AlphaOverLife { get; set; } = FadeLate;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        (IsEmitting, playedFor, owed) = (true, 0, 0);
    }

    /// <summary>Ends the stream and lets the live particles die.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        amount = Math.Min(amount, MaxParticles - count);
        if (count + amount > particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(count + amount, particles.Length * 2)));
        var (matrix, scale) = (LocalSpace ? Matrix3x2.Identity : SceneObject.Matrix, SpaceScale);
        var rng = Rng.Looks;
        for (var i = 0; i < amount; i++)
        {
            var start = rng.InCircle() * Radius + new Vector2(rng.Value - 0.5f, rng.Value - 0.5f) * Area;
            particles[count++] = new()
            {
                Position = Vector2.Transform(start, matrix),
                Velocity = Vector2.TransformNormal(Vec.FromHeading(Direction.Draw()) * Speed.Draw(), matrix),
                Lifetime = Lifetime.Draw(),
                Size = Size.Draw() * scale,
                Rotation = Rotation.Draw(),
                Spin = Spin.Draw(),
                Color = Colors.Length > 0 ? rng.Pick(Colors) : Color.White,
                Sprite = Sprites.Length > 0 ? rng.Pick(Sprites) : null,
            };
        }
    }

    private float SpaceScale => LocalSpace ? 1 : MathF.Abs(SceneObject.Scale.Y);

    // Late among the late updates, so that particles start from where the object ends the frame.
    protected internal override int ExecutionOrder => 500;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => (IsEmitting, count) = (false, 0);

    protected override void OnLateUpdate()
    {
        const float WarmStep = 0.1f;
        if (Prewarm && IsEmitting && playedFor == 0)
        {
            for (var warmed = 0f; warmed < Lifetime.Max; warmed += WarmStep)
                Simulate(WarmStep);
        }
        var delta = UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (IsPlaying && delta > 0)
            Simulate(delta);
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var width = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            var shape = particle.Sprite is { Size: var size } ? size.Y / size.X : 1;
            var angle = particle.Rotation + (FaceVelocity ? particle.Velocity.Heading() : 0);
            var color = particle.Color;
            var place = Matrix3x2.CreateRotation(angle * Num.ToRadians) with { Translation = particle.Position };
            list.Picture(
                particle.Sprite,
                LocalSpace ? place * SceneObject.Matrix : place,
                Bounds.Around(default, new(width, width * shape)),
                (color * Color).Faded(AlphaOverLife.Evaluate(life))
            );
        }
    }

    private void Simulate(float delta)
    {
        var (keep, fall) = (MathF.Exp(-Drag * delta), Vec.Down * (Gravity * SpaceScale * delta));
        var alive = 0;
        foreach (ref var particle in Particles)
        {
            if ((particle.Age += delta) >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * keep + fall;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particles[alive++] = particle;
        }
        count = alive;

        if (!IsEmitting)
            return;
        owed += Rate * delta + (playedFor == 0 ? Burst : 0);
        if (owed >= 1)
            Emit((int)owed);
        owed %= 1;
        playedFor += delta;
        IsEmitting = Rate > 0 && playedFor < Duration;
    }
}

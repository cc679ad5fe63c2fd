namespace Valdrun.Engine;

/// <summary>Spawns pooled objects at its own place in timed cycles, on scaled time.</summary>
public sealed class Spawner : Component
{
    /// <summary>Spawned in turn. List one twice to favour it.</summary>
    public Template[] Templates = [];
    public bool PlayOnEnable;

    /// <summary>Seconds from the play to the first cycle.</summary>
    public float FirstDelay;

    /// <summary>The least (x) and the most (y) seconds between cycles.</summary>
    public Vector2 Interval = Vector2.One;

    public int PerCycle = 1;

    /// <summary>Cycles in one play; 0 goes on for ever.</summary>
    public int Cycles;

    /// <summary>Places in the spawner's own space, used in turn.</summary>
    public Vector2[] Offsets = [default];

    /// <summary>Degrees added to the spawner's rotation, used in turn.</summary>
    public float[] Angles = [0];

    /// <summary>The half-size of a box around the place, in which each object lands at random.</summary>
    public Vector2 Scatter;

    /// <summary>Switches the three callback lists on.</summary>
    public bool EventsEnabled = true;

    private float untilNextCycle;
    private int cyclesDone;
    private bool begun;

    /// <summary>Invoked with each spawned object, already active, or with none if its pool has run dry.</summary>
    public Callbacks<SceneObject?> Spawned { get; } = [];

    public Callbacks CycleEnded { get; } = [];

    /// <summary>Invoked after the last cycle of a play.</summary>
    public Callbacks Finished { get; } = [];

    public bool IsPlaying { get; private set; }

    public bool IsFinished => Cycles > 0 && cyclesDone >= Cycles;

    /// <summary>Spawns asked for since the play began.</summary>
    public int SpawnCount { get; private set; }

    /// <summary>Starts the cycles, or takes them up where a stop left them. Does nothing while they run.</summary>
    public void Play()
    {
        if (!begun || IsFinished)
            (begun, cyclesDone, SpawnCount, untilNextCycle) = (true, 0, 0, FirstDelay);
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Spawns one object now, outside the cycles.</summary>
    public SceneObject? Spawn()
    {
        var turn = SpawnCount++;
        SceneObject? spawned = null;
        if (Templates.Length > 0)
        {
            var template = Templates[turn % Templates.Length];
            var place = SceneObject.ToWorld(Offsets[turn % Offsets.Length]) + DrawScatter();
            spawned = Pools.For(template).Spawn(template, place, SceneObject.Rotation + Angles[turn % Angles.Length]);
        }
        if (EventsEnabled)
            Spawned.Invoke(spawned);
        return spawned;
    }

    /// <summary>Moves the clock on; with 0 it only runs a cycle that is due now.</summary>
    public void Advance(float seconds = 0)
    {
        if (!IsPlaying || (untilNextCycle -= seconds) > Time.Tolerance)
            return;
        untilNextCycle = Rng.Rules.Range(Interval.X, Interval.Y);
        for (var i = 0; i < PerCycle; i++)
            Spawn();

        cyclesDone++;
        var wasLast = IsFinished;
        IsPlaying &= !wasLast;
        if (!EventsEnabled)
            return;
        CycleEnded.Invoke();
        if (wasLast)
            Finished.Invoke();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            Advance(Time.Delta);
    }

    protected override void OnDisable() => (IsPlaying, begun, cyclesDone) = (false, false, 0);

    private Vector2 DrawScatter() =>
        Scatter == default ? default : Scatter * new Vector2(Rng.Rules.Range(-1f, 1f), Rng.Rules.Range(-1f, 1f));
}

namespace Valdrun.Engine;

/// <summary>Moves its object along a spline, and reports the ends it reaches and then the junctions it passed.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>Ends and switches handled in one frame; a limit for paths of next to no length.</summary>
    private const int MostLegs = 8;

    private readonly List<NodeConnection> passed = [];
    private float percent;

    public Spline? Spline { get; set; }

    /// <summary>It travels only while this is set.</summary>
    public bool Follow { get; set; }

    /// <summary>Units a second, before the speed keys.</summary>
    public float Speed
    {
        get => Duration > 0 && Spline is not null ? Spline.Length / Duration : field;
        set => (field, Duration) = (value, 0);
    } = 1;

    /// <summary>Seconds for one travel; when above 0 it decides the speed.</summary>
    public float Duration { get; set; }

    public List<SpeedKey> SpeedKeys { get; } = [];
    public SplineWrap Wrap { get; set; }
    public SplineDirection Direction { get; set; } = SplineDirection.Forward;

    /// <summary>The path is one endless ring to this follower, whatever its wrap mode.</summary>
    public bool LoopSamples { get; set; }

    public FollowerTurn Turn { get; set; }

    /// <summary>Degrees added to the turn.</summary>
    public float RotationOffset { get; set; }

    /// <summary>Where <see cref="Restart"/> puts it.</summary>
    public float StartPercent
    {
        get;
        set => field = percent = value;
    }

    /// <summary>Setting it places the object, and reports nothing.</summary>
    public float Percent
    {
        get => percent;
        set
        {
            percent = Num.Clamp01(value);
            Place();
        }
    }

    /// <summary>Called each time the object has been put on the spline, to move it on from there.</summary>
    public Action<SplineFollower>? AfterPlacement { get; set; }

    public Callbacks EndReached { get; } = [];
    public Callbacks BeginningReached { get; } = [];

    /// <summary>The list is reused, and holds the junctions in the order they were passed.</summary>
    public Callbacks<IReadOnlyList<NodeConnection>> NodesPassed { get; } = [];

    private bool CanTravel => Follow && IsRunning && Spline.IsAlive() && Spline.Length > 0;

    public void Restart() => Percent = StartPercent;

    protected override void OnUpdate()
    {
        var distance = SpeedHere() * Time.Delta;
        var wrapped = false;
        for (var leg = 0; leg < MostLegs && CanTravel && (distance > 0 || wrapped); leg++)
        {
            var (spline, direction, from) = (Spline!, Direction, percent);
            var end = direction == SplineDirection.Forward ? 1 : 0;
            var toEnd = spline.LengthBetween(from, end);
            var to = distance >= toEnd ? end : spline.Travel(from, distance, direction);
            distance -= MathF.Min(distance, toEnd);
            Percent = to;

            if (to == end && from != end)
                (end == 1 ? EndReached : BeginningReached).Invoke();
            ReportJunctions(spline, from, to, includeFrom: wrapped);
            wrapped = false;

            // A listener may have sent it another way, on which the rest of the distance is travelled.
            if (to != end || Spline != spline || Direction != direction || percent != to || !CanTravel)
                continue;
            if (LoopSamples || Wrap == SplineWrap.Loop)
                (percent, wrapped) = (1 - end, true);
            else if (Wrap == SplineWrap.PingPong)
                Direction = (SplineDirection)(-(int)direction);
            else
                return;
        }
    }

    private float SpeedHere()
    {
        var speed = Speed;
        foreach (var key in SpeedKeys)
        {
            if (percent >= key.From && percent <= key.To)
                speed += key.Offset;
        }
        return speed;
    }

    private void ReportJunctions(Spline spline, float from, float to, bool includeFrom)
    {
        passed.Clear();
        foreach (var junction in spline.Junctions)
        {
            var at = junction.Percent;
            if (at < MathF.Min(from, to) || at > MathF.Max(from, to) || (at == from && !includeFrom))
                continue;
            var place = passed.Count;
            while (place > 0 && MathF.Abs(passed[place - 1].Percent - from) > MathF.Abs(at - from))
                place--;
            passed.Insert(place, junction);
        }
        if (passed.Count > 0 && IsRunning)
            NodesPassed.Invoke(passed);
    }

    private void Place()
    {
        if (SceneObject is null || !Spline.IsAlive())
            return;
        var sample = Spline.Evaluate(percent);
        Position = sample.Position;
        if (Turn == FollowerTurn.Lean)
            SceneObject.Rotation = (sample.Forward * Num.Sign(sample.Forward.X)).Heading() + RotationOffset;
        else if (Turn == FollowerTurn.UpAhead)
            SceneObject.Rotation = (sample.Forward * (int)Direction).Heading() - 90 + RotationOffset;
        AfterPlacement?.Invoke(this);
    }
}

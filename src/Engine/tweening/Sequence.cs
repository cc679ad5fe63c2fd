/*
 * Chained calls append steps and stretch Duration to the latest end. A step is flagged InSequence,
 * so Tweens stops running it and Apply alone seeks it, at the sequence's time less the step's
 * start.
 */
namespace Valdrun.Engine;

/// <summary>Tweens, waits and calls on one timeline.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;

    /// <summary>
    /// After Then(1 s) and With(2 s) the Duration is 2, so the next Then starts at 2.
    /// </summary>
    public Sequence Then(Tween step) => Insert(lastStart = Duration, step);

    /// <summary>Plays alongside the step added last.</summary>
    public Sequence With(Tween step) => Insert(lastStart, step);

    public Sequence ThenWait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence ThenCall(Action call) => Then(new Sequence().OnComplete(call));

    public Sequence Insert(float start, Tween step)
    {
        step.InSequence = true;
        steps.Add((start, step));
        // The step's length is read here, so delays and laps must be set before it is added.
        Duration = MathF.Max(Duration, start + step.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    protected override void NextLap()
    {
        // Steps ending between two frames still reach their end and callbacks before the rewind.
        Apply(Duration);
        RewindSteps();
    }

    protected override void Apply(float time)
    {
        // A step's callback may kill this sequence, which stops the later steps.
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            if (time >= steps[i].Start)
                steps[i].Step.Seek(time - steps[i].Start);
        }
    }

    private void RewindSteps()
    {
        foreach (var (_, step) in steps)
            step.Rewind();
    }
}

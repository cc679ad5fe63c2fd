/*
 * The scheduler calls Resume at several moments of a frame, and IsDue decides whether the current
 * wait ends there. Advance then runs the steps to their next wait and stores it. An exception in
 * either ends the routine and is logged.
 */
namespace Valdrun.Engine;

/// <summary>A running sequence of steps that waits across frames.</summary>
public sealed class Routine
{
    /// <summary>
    /// The innermost sequence is on top, and the ones below wait for it to finish.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> nest = new(1);
    private Wait wait;
    private float remaining;
    private int waitingSince;

    internal Routine(IEnumerable<Wait> steps) => nest.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>While set, the routine neither resumes nor counts down its wait.</summary>
    public bool Paused { get; set; }

    /// <summary>
    /// Only marks the routine, which the scheduler drops at the end of the frame.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal void Resume(WaitKind moment)
    {
        if (!IsRunning || Paused)
            return;
        // Advance catches its own errors, so this is for a condition that throws within IsDue.
        try
        {
            if (IsDue(moment))
                Advance();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    internal void Advance()
    {
        try
        {
            // Entering or leaving a nested sequence loops on without a wait, so nesting costs no
            // frame.
            while (IsRunning && nest.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    nest.Pop();
                else if (steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerable<Wait> inner })
                    nest.Push(inner.GetEnumerator());
                else
                {
                    (wait, remaining, waitingSince) = (steps.Current, steps.Current.Duration, Time.Frame);
                    return;
                }
            }
            Stop();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <summary>
    /// The order of the cases matters: the second keeps the countdowns to one per frame and skips
    /// the frame in which the wait began. At 1/60 a frame, a wait of 0.05 seconds ends on the third
    /// frame after that, when the remainder is within the tolerance of zero.
    /// </summary>
    private bool IsDue(WaitKind moment) =>
        wait.Kind switch
        {
            WaitKind.FixedStep or WaitKind.EndOfFrame => moment == wait.Kind,
            _ when moment != WaitKind.Frame || waitingSince == Time.Frame => false,
            WaitKind.Seconds => (remaining -= Time.Delta) <= Time.Tolerance,
            WaitKind.RealSeconds => (remaining -= Time.UnscaledDelta) <= Time.Tolerance,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };

    private void Fail(Exception error)
    {
        Stop();
        Log.Fault(error);
    }
}

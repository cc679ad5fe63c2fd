/*
 * Entries are blanked when cancelled or called, and removed only at the end of Run. Indexes thus
 * stay valid when a call adds or cancels others.
 */
namespace Valdrun.Engine;

/// <summary>Calls that wait for a moment of scaled time.</summary>
internal sealed class DelayedCalls
{
    private readonly List<(Component Owner, double Due, Action? Call)> calls = [];

    public void Add(Component owner, float seconds, Action call) => calls.Add((owner, Time.Exact + seconds, call));

    public void Cancel(Component owner, Action? call)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            // A null call cancels everything the owner has waiting.
            if (calls[i].Owner == owner && (call is null || call == calls[i].Call))
                calls[i] = calls[i] with { Call = null };
        }
    }

    public void Run()
    {
        // Calls added during this loop wait for the next Run, even with a delay of zero.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var (owner, due, call) = calls[i];
            if (call is null || owner.Gone || due > Time.Exact)
                continue;
            calls[i] = calls[i] with { Call = null };
            Log.Guard(call);
        }
        calls.RemoveAll(static entry => entry.Call is null || entry.Owner.Gone);
    }
}

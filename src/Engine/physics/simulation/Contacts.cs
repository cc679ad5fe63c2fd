/*
 * Compares the pairs found in one step with those of the step before, to choose enter, stay or
 * exit calls. BodyMover and PhysicsWorld call Add while a step runs; Report then sends the calls
 * and swaps the current and previous buffers. Pairs are keyed by Life numbers, so a collider that
 * is enabled again counts as a new one.
 */
namespace Valdrun.Engine;

/// <summary>The pairs of colliders that touch, and the enter, stay and exit calls that follow from step to step.</summary>
internal sealed class Contacts
{
    private List<Contact> current = [];
    private List<Contact> previous = [];
    private HashSet<(int, int)> currentPairs = [];
    private HashSet<(int, int)> previousPairs = [];

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Answers from the last reported step, as only Report changes previousPairs. BodyMover uses it
    /// to pass over triggers that were already entered.
    /// </summary>
    public bool Touched(Collider a, Collider b) => previousPairs.Contains(Pair(a.Life, b.Life));

    /// <param name="impact">For a solid contact, the place on <paramref name="b"/>.</param>
    public void Add(Collider a, Collider b, Impact impact = default)
    {
        // The first impact of a pair wins: a trigger that the mover struck and the overlap search
        // finds again is not added twice.
        if (currentPairs.Add(Pair(a.Life, b.Life)))
            current.Add(new(a, a.Life, b, b.Life, a.IsTrigger || b.IsTrigger, impact));
    }

    /// <summary>Reports this step's contacts, and begins the next step's.</summary>
    public void Report()
    {
        // Exits are told before enters and stays.
        foreach (var contact in previous)
        {
            if (!currentPairs.Contains(Pair(contact.LifeA, contact.LifeB)))
                TellBoth(contact, Stage.Exit);
        }

        // Contacts that stay are moved down over dropped ones: if the second of three is dropped,
        // the third goes to index 1 and the last slot is cut off. One that is no longer live but
        // had entered is kept untold, so that the next step finds its pair missing and sends the
        // exit.
        var kept = 0;
        for (var i = 0; i < current.Count; i++)
        {
            var contact = current[i];
            var pair = Pair(contact.LifeA, contact.LifeB);
            var isNew = !previousPairs.Contains(pair);
            if (contact.IsLive)
                TellBoth(contact, isNew ? Stage.Enter : Stage.Stay);
            else if (isNew)
            {
                // An earlier call ended one of the two: a contact that never entered must not exit.
                currentPairs.Remove(pair);
                continue;
            }
            current[kept++] = contact;
        }
        current.RemoveRange(kept, current.Count - kept);

        (previous, current, previousPairs, currentPairs) = (current, previous, currentPairs, previousPairs);
        // After the swap these hold the step before last, and are emptied for reuse.
        current.Clear();
        currentPairs.Clear();
    }

    /// <summary>
    /// Puts the smaller number first, so that (7, 3) and (3, 7) are the same pair.
    /// </summary>
    private static (int, int) Pair(int a, int b) => a < b ? (a, b) : (b, a);

    private static void TellBoth(in Contact contact, Stage stage)
    {
        // Each side is checked just before it is told, since the calls to A may have given B a new
        // life. The normal is turned round for B.
        var (a, b, impact) = (contact.A, contact.B, contact.Impact);
        if (a.Life == contact.LifeA)
            Tell(new(a, b, impact.Point, impact.Normal), contact.IsTrigger, stage);
        if (b.Life == contact.LifeB)
            Tell(new(b, a, impact.Point, -impact.Normal), contact.IsTrigger, stage);
    }

    private static void Tell(in Collision collision, bool trigger, Stage stage)
    {
        var own = collision.Own;
        Tell(own.SceneObject, collision, trigger, stage);
        if (own.Body is { } body && body.SceneObject != own.SceneObject)
            Tell(body.SceneObject, collision, trigger, stage);
    }

    private static void Tell(SceneObject target, in Collision collision, bool trigger, Stage stage)
    {
        // A shell's first listener may put it back in its pool; the others must still hear what it struck.
        var wasActive = target.ActiveInScene;
        // Counts by index, because a listener may add or remove components during its call.
        for (var i = 0; wasActive && i < target.Components.Count; i++)
        {
            var listener = target.Components[i];
            if (!listener.Enabled || listener.Gone)
                continue;
            try
            {
                Call(listener, collision, trigger, stage);
            }
            catch (Exception error)
            {
                Log.Fault(error);
            }
        }
    }

    private static void Call(Component listener, in Collision collision, bool trigger, Stage stage)
    {
        switch (trigger, stage)
        {
            case (true, Stage.Enter):
                (listener as ITriggerEnter)?.OnTriggerEnter(collision.Other);
                break;
            case (true, Stage.Stay):
                (listener as ITriggerStay)?.OnTriggerStay(collision.Other);
                break;
            case (true, Stage.Exit):
                (listener as ITriggerExit)?.OnTriggerExit(collision.Other);
                break;
            case (false, Stage.Enter):
                (listener as ICollisionEnter)?.OnCollisionEnter(collision);
                break;
            case (false, Stage.Stay):
                (listener as ICollisionStay)?.OnCollisionStay(collision);
                break;
            case (false, Stage.Exit):
                (listener as ICollisionExit)?.OnCollisionExit(collision);
                break;
        }
    }

    private readonly record struct Contact(Collider A, int LifeA, Collider B, int LifeB, bool IsTrigger, Impact Impact)
    {
        public bool IsLive => A.IsRunning && B.IsRunning && A.Life == LifeA && B.Life == LifeB;
    }
}

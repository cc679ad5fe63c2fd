/*
 * Enlist sorts a component into one UpdateList for each callback its type overrides, and into the
 * start list if it has not started yet. FixedStep and Update both start newcomers, then run their
 * own lists, and resume the routines that wait for that moment. EndFrame resumes the last kind of
 * wait, then destroys doomed objects and drops finished routines. Until then both of those lists
 * only grow.
 */
using System.Reflection;

namespace Valdrun.Engine;

/// <summary>Runs the components, routines and delayed calls of one run through the phases of a frame.</summary>
internal sealed class Scheduler
{
    private static readonly Dictionary<Type, Phases> Overridden = [];

    private readonly UpdateList starts = new(Phases.Start);
    private readonly UpdateList fixedUpdates = new(Phases.FixedUpdate);
    private readonly UpdateList updates = new(Phases.Update);
    private readonly UpdateList lateUpdates = new(Phases.LateUpdate);
    private readonly List<Routine> routines = [];
    private readonly List<SceneObject> doomed = [];

    public static Scheduler Current { get; set; } = new();

    public DelayedCalls Delayed { get; } = new();

    public static void InsertInOrder(List<Component> list, Component component)
    {
        // Searches from the back and stops at an equal order, so equals keep their order of
        // joining. A new 0 put into 0, 5, 5 passes both fives and lands at index 1.
        var (order, index) = (component.ExecutionOrder, list.Count);
        while (index > 0 && list[index - 1].ExecutionOrder > order)
            index--;
        list.Insert(index, component);
    }

    public void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        if (!component.Started)
            starts.Join(component);
        if ((phases & Phases.FixedUpdate) != 0)
            fixedUpdates.Join(component);
        if ((phases & Phases.Update) != 0)
            updates.Join(component);
        if ((phases & Phases.LateUpdate) != 0)
            lateUpdates.Join(component);
    }

    public void Begin(Routine routine)
    {
        // The steps up to the first wait run at once, inside this call, and a routine that ends
        // there is never listed.
        routine.Advance();
        if (routine.IsRunning)
            routines.Add(routine);
    }

    public void Doom(SceneObject target) => doomed.Add(target);

    public void FixedStep()
    {
        StartNewcomers();
        fixedUpdates.Run();
        Loop.Run(LoopPoint.Physics);
        Resume(WaitKind.FixedStep);
    }

    public void Update()
    {
        StartNewcomers();
        updates.Run();
        Delayed.Run();
        Resume(WaitKind.Frame);
        Loop.Run(LoopPoint.AfterUpdate);
        // Components enlisted by the updates, calls or routines above get their start before the
        // late updates, which would otherwise skip them for this frame.
        StartNewcomers();
        lateUpdates.Run();
        Loop.Run(LoopPoint.AfterLateUpdate);
    }

    public void EndFrame()
    {
        Resume(WaitKind.EndOfFrame);
        Loop.Run(LoopPoint.EndOfFrame);
        // Count is read anew on each pass, so an object doomed while another is destroyed still
        // goes in this same frame.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StartNewcomers()
    {
        // A start may enlist further components, so this repeats until none are left waiting.
        while (starts.HasNewcomers)
            starts.Run();
    }

    private void Resume(WaitKind moment)
    {
        // The count is fixed beforehand: a routine begun by a resumed one has already advanced and
        // must wait for a later moment.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(moment);
    }

    // PERF: most components take no per-frame callback, and those stay out of the lists altogether.
    private static Phases PhasesOf(Type type)
    {
        // Reflection runs once per type, and its result is shared by all schedulers.
        if (Overridden.TryGetValue(type, out var known))
            return known;
        return Overridden[type] =
            If("OnFixedUpdate", Phases.FixedUpdate)
            | If("OnUpdate", Phases.Update)
            | If("OnLateUpdate", Phases.LateUpdate);

        // An override anywhere between the type and Component changes the declaring type, so
        // inherited overrides count too.
        Phases If(string callback, Phases phase) =>
            type.GetMethod(
                callback,
                BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
                []
            )!.DeclaringType == typeof(Component)
                ? Phases.None
                : phase;
    }
}

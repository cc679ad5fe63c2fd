/*
 * Join parks a component in a waiting list, and Run merges those in by execution order before it
 * calls anyone. The member list therefore never changes under the loop.
 */
namespace Valdrun.Engine;

/// <summary>The components that take one callback, in execution order. Joining during a run counts from the next.</summary>
internal sealed class UpdateList(Phases phase)
{
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public bool HasNewcomers => joining.Count > 0;

    public void Join(Component component)
    {
        // The phase's bit in Listed marks membership, so joining twice has no effect.
        if ((component.Listed & phase) != 0)
            return;
        component.Listed |= phase;
        joining.Add(component);
    }

    public void Run()
    {
        foreach (var component in joining)
            Scheduler.InsertInOrder(members, component);
        joining.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            // The start list takes only components not yet started, the other lists only started
            // ones.
            if (component.IsRunning && component.Started != (phase == Phases.Start))
            {
                component.Started = true;
                component.Run(phase);
            }
            // Checked again because the callback may have stopped the component. Clearing the bit
            // lets it join again later.
            if (component.IsRunning && phase != Phases.Start)
                members[kept++] = component;
            else
                component.Listed &= ~phase;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}

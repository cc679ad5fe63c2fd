namespace Oru.Valdrun;

/// <summary>Relays an animator's named events to callbacks.</summary>
public sealed class AnimatorTriggerListener : Component
{
    public ActionTrigger[] actions = [];

    public void Trigger(string eventName) => ActionTrigger.InvokeFirst(actions, eventName);
}

namespace Oru.Valdrun;

/// <summary>Relays the named events of a screen's skeleton, and its focus changes, to callbacks.</summary>
public sealed class AnimationGraphicListenTrigger : Component
{
    public ActionTrigger[] actions = [];

    public void TriggerEvent(string eventName) => ActionTrigger.InvokeFirst(actions, eventName);
}

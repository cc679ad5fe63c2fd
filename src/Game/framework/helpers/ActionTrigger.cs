namespace Oru.Valdrun;

/// <summary>The callbacks that answer one named animation event.</summary>
public sealed class ActionTrigger
{
    public string eventName = "";
    public Callbacks action = [];

    internal static void InvokeFirst(ActionTrigger[] rows, string eventName) =>
        rows.Find(row => row.eventName == eventName)?.action.Invoke();
}

namespace Oru.Valdrun;

/// <summary>Announces that no more zombies will be sent.</summary>
public sealed class SendEndZombieEvent : ActionTask
{
    protected override void OnExecute()
    {
        GlobalEventBus.TriggerEvent(new EndZombieEvent());
        EndAction();
    }
}

namespace Oru.Valdrun;

/// <summary>Passes the events of a weapon's animation on to its owner.</summary>
public sealed class WeaponEventSender : Component
{
    public void SendEvent(string name) => GlobalEventBus.TriggerEvent(new WeaponEvent(Get<Weapon>(), name));
}

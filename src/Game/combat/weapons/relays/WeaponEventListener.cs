/*
 * Filters the weapon events on the global bus and passes the name of each accepted one to its
 * actions.
 */
namespace Oru.Valdrun;

/// <summary>Answers the events of the weapon that its character has in hand.</summary>
public sealed class WeaponEventListener : Component, EventListener<WeaponEvent>
{
    public ActionTrigger[] actions = [];

    private CharacterHandleWeapon? _handleWeapon;

    public void OnBusEvent(WeaponEvent sent)
    {
        // Other weapons' events arrive too; the second test drops a weapon that this character
        // owns but does not hold.
        if (sent.weapon?.Owner?.SceneObject == SceneObject && sent.weapon == _handleWeapon?.CurrentWeapon)
            ActionTrigger.InvokeFirst(actions, sent.eventString);
    }

    protected override void OnEnable()
    {
        _handleWeapon = Get<CharacterHandleWeapon>();
        GlobalEventBus.AddListener(this);
    }

    protected override void OnDisable() => GlobalEventBus.RemoveListener(this);
}

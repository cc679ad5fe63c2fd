namespace Oru.Valdrun;

/// <summary>What a character does on a named event of its weapon.</summary>
public sealed record ActionTrigger(string eventName, Callbacks action);

/// <summary>Answers the events of the weapon that its character has in hand.</summary>
public sealed class WeaponEventListener : Component, IBusListener<WeaponEvent>
{
    public ActionTrigger[] actions = [];

    private CharacterHandleWeapon? _handleWeapon;

    public void OnBusEvent(WeaponEvent sent)
    {
        if (sent.weapon?.Owner?.SceneObject == SceneObject && sent.weapon == _handleWeapon?.CurrentWeapon)
            actions.Find(trigger => trigger.eventName == sent.eventString)?.action.Invoke();
    }

    protected override void OnEnable()
    {
        _handleWeapon = Get<CharacterHandleWeapon>();
        GlobalEventBus.AddListener(this);
    }

    protected override void OnDisable() => GlobalEventBus.RemoveListener(this);
}

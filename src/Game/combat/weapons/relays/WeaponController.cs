namespace Oru.Valdrun;

/// <summary>Adds each use of the weapon on its object to the shared count of shots that are still at work.</summary>
public sealed class WeaponController : Component, EventListener<StateChangeEvent<WeaponStates>>
{
    public required IntVariable dirtyTurn;

    /// <summary>What one use adds.</summary>
    public int DirtyTurnInfo = 1;

    public void OnBusEvent(StateChangeEvent<WeaponStates> change)
    {
        if (change.NewState == WeaponStates.WeaponUse && change.Target == SceneObject)
            dirtyTurn.Value += DirtyTurnInfo;
    }

    protected override void OnEnable() => GlobalEventBus.AddListener(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener(this);
}

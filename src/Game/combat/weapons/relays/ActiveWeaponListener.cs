namespace Oru.Valdrun;

/// <summary>Aims and fires the weapon on its object when its owner's marker calls for it.</summary>
public sealed class ActiveWeaponListener : Component, EventListener<ActiveWeaponEvent>
{
    private Weapon _weapon = null!;

    /// <summary>Gets the point before the weapon is aimed, which is the time to move the weapon.</summary>
    public Callbacks<Vector2> OnCalled { get; } = [];

    public void OnBusEvent(ActiveWeaponEvent call)
    {
        if (call.owner is null || call.owner != _weapon.Owner?.SceneObject || call.WeaponID != _weapon.WeaponID)
            return;
        OnCalled.Invoke(call.target);
        var aim = SceneObject.Require<OruWeaponAim>();
        aim.SetCurrentAim(call.target - Position);
        aim.QuickUpdate();
        _weapon.WeaponInputStart();
    }

    protected override void OnWake() => _weapon = SceneObject.Require<Weapon>();

    protected override void OnEnable() => GlobalEventBus.AddListener(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener(this);
}

namespace Oru.Valdrun;

/// <summary>Lends the picker a crate's weapon for one shot, or until the time runs out.</summary>
public sealed class ChangeWeapon : BaseMachine<ChangeWeapon>
{
    private WeaponDropInfo? dropInfo;
    private OruProjectileWeapon? lent;

    public override void SetDynamicExtraInfo(object[]? info) =>
        dropInfo = info is [WeaponDropInfo drop, ..] ? drop : null;

    public override void Activate()
    {
        base.Activate();
        if (dropInfo is null || handleWeapon is not { } hand)
            return;
        hand.ChangeWeapon(dropInfo.weapon);
        lent = hand.CurrentWeapon as OruProjectileWeapon;
        lent?.onSpawnBullet.Add(Spend);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        lent?.onSpawnBullet.Remove(Spend);
        // The battle's end also ends its machines, by when the tank may be on its way out.
        if (handleWeapon is { IsRunning: true } hand)
            hand.ChangeWeapon(hand.InitialWeapon);
    }

    private void Spend(SceneObject shot) => CurrentDuration = 0;
}

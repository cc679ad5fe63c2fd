/*
 * Adds percent to the weapon handler's damage factor and later subtracts the same amount, so 0.25
 * turns 1 into 1.25.
 */
namespace Oru.Valdrun;

/// <summary>Raises the picker's damage.</summary>
public sealed class DamageBuff : ShareMachine<DamageBuff>
{
    public override void Activate()
    {
        base.Activate();
        handleWeapon?.FactorDamage.Value += percent;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        handleWeapon?.FactorDamage.Value -= percent;
    }
}

/*
 * Adds percent to the weapon handler's time scale and later subtracts the same amount, so 0.25
 * turns 1 into 1.25.
 */
namespace Oru.Valdrun;

/// <summary>Makes the picker's cooldown run faster.</summary>
public sealed class SpeedBuff : ShareMachine<SpeedBuff>
{
    public override void Activate()
    {
        base.Activate();
        handleWeapon?.timeScaleBooster += percent;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        handleWeapon?.timeScaleBooster -= percent;
    }
}

/*
 * Sets the owner's invulnerable flag on activation and clears it when the machine ends or the
 * battle is torn down.
 */
namespace Oru.Valdrun;

/// <summary>Makes the picker invulnerable.</summary>
public sealed class ShieldBuff : BaseMachine<ShieldBuff>
{
    public override void Activate()
    {
        base.Activate();
        OwnerHealth?.Invulnerable = true;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        OwnerHealth?.Invulnerable = false;
    }
}

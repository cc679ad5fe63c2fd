/*
 * Tallies the hits reported on the global bus against the player's own character while enabled,
 * and IsReached holds only while that tally is zero.
 */
namespace Oru.Valdrun;

/// <summary>Win without being hurt.</summary>
public sealed class MissionVirgin : MissionOnWin, EventListener<DamageTakenEvent>
{
    public StateLevelGameVariable? stateGame;
    public int countGetDamge;

    public override string DescriptionMission() => "完成关卡并且不受到任何伤害";

    public override void OnEnable()
    {
        base.OnEnable();
        // Cleared on each enable, so hits from an earlier attempt do not spoil the next.
        countGetDamge = 0;
        GlobalEventBus.AddListener<DamageTakenEvent>(this);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        GlobalEventBus.RemoveListener<DamageTakenEvent>(this);
    }

    public void OnBusEvent(DamageTakenEvent hit)
    {
        // A hit of 0 damage counts too: the tally becomes 1 and IsReached turns false.
        if (
            hit.DamageCaused >= 0
            && hit.AffectedCharacter is Character victim
            && victim.IsPlayerSide()
            && victim.IsPlayer()
        )
            countGetDamge++;
    }

    protected override StateLevelGame StateOf(SOContainer battle) => (stateGame ?? battle.stateGame).Value;

    protected override bool IsReached(SOContainer battle) => countGetDamge <= 0;
}

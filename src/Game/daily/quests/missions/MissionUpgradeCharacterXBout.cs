/// <summary>Upgrade any character.</summary>
public sealed class MissionUpgradeCharacterXBout : RecordCounterQuest
{
    public int upgradeTarge;
    public required GameEvent upgradeEvent;

    private int currentUpgrade;

    protected override ref int Counter => ref currentUpgrade;
    /// <summary>
    /// With no CounterKey here, the count lives only in the mission's record, from which
    /// InitWithData restores it.
    /// </summary>
    protected override GameEventBase Source => upgradeEvent;

    public override string Desc() => $"升级任意角色的技能或者等级{upgradeTarge}次";

    public override int TagetMission() => upgradeTarge;
}

/// <summary>Upgrade one of a character's stats.</summary>
public sealed class AchievementUpgradeXCharacterYLevelZ : CharacterQuest
{
    public int levelTarget;
    public required GameEvent upgradeEvent;
    public TypeStat typeStat;

    private int currenLevelTarget;

    protected override ref int Counter => ref currenLevelTarget;
    protected override GameEventBase Source => upgradeEvent;

    /// <summary>
    /// Compared with statID in the saved records, so renaming a member of TypeStat would stop its
    /// entry from being found.
    /// </summary>
    private string StatName => Enum.GetName(typeStat) ?? "";

    public override string Desc() => $"Upgrade {StatName} of character {characterItem.Name} to level {levelTarget}";

    public override int TagetMission() => levelTarget;

    /// <summary>
    /// An unlocked character with no entry for the stat counts as level 1, which with a target of 5
    /// shows as 0.2. A locked one is given 0 by the base before this is asked.
    /// </summary>
    protected override int LevelOf(CharacterSavedData record) =>
        record.statInfoSaved.Find(stat => stat.statID == StatName)?.level ?? 1;
}

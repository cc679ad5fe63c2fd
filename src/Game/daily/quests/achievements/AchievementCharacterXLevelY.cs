/// <summary>Raise a character's level.</summary>
public sealed class AchievementCharacterXLevelY : CharacterQuest
{
    public int levelTarget;
    public required IntGameEvent upgradeCharacterLevel;

    private int currenLevelTarget;

    /// <summary>
    /// Returned by reference, so code that holds only the base type can write currenLevelTarget
    /// itself.
    /// </summary>
    protected override ref int Counter => ref currenLevelTarget;
    protected override GameEventBase Source => upgradeCharacterLevel;

    public override string Desc() => $"Character {characterItem.Name} reaches level {levelTarget}";

    public override int TagetMission() => levelTarget;

    /// <summary>
    /// This choice of level is what sets the quest apart from AchievementEvolCharacterXLevelY,
    /// which reads evolLevel.
    /// </summary>
    protected override int LevelOf(CharacterSavedData record) => record.level;
}

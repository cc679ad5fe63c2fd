/// <summary>Unlock a character. Its progress never falls.</summary>
public sealed class AchievementUnlockCharacterX : CharacterQuest
{
    public int levelTarget = 1;
    public required GameEvent unlockCharacter;

    private int currentLevelTarget;

    protected override ref int Counter => ref currentLevelTarget;
    protected override GameEventBase Source => unlockCharacter;

    public override string Desc() => $"Unlock character {characterItem.Name}";

    public override int TagetMission() => 1;

    protected override int LevelOf(CharacterSavedData record) => record.level;

    /// <summary>
    /// Replaces the base rule, which reports every level it reads. Here a level below the target
    /// reports nothing, and one that reaches it reports the target over itself, so progress goes
    /// straight to 1 with no steps between.
    /// </summary>
    protected override void Evaluate()
    {
        if (savedData.Find(characterItem.ID) is { } record && LevelOf(record) >= levelTarget)
            Report(levelTarget, levelTarget);
    }
}

/// <summary>Evolve a character.</summary>
public sealed class AchievementEvolCharacterXLevelY : CharacterQuest
{
    public int starTarget;
    public required GameEvent upgradeEvolEvent;

    private int currentStarTarget;

    protected override ref int Counter => ref currentStarTarget;
    protected override GameEventBase Source => upgradeEvolEvent;

    public override string Desc() => $"Evolve character {characterItem.Name} to {starTarget}星";

    /// <summary>
    /// SavedCount multiplies the saved fraction by this: with a target of 5, a progress of 0.6
    /// gives 3.
    /// </summary>
    public override int TagetMission() => starTarget;

    /// <summary>
    /// Reads the evolution level, so raising the character's ordinary level does not change what
    /// this returns.
    /// </summary>
    protected override int LevelOf(CharacterSavedData record) => record.evolLevel;
}

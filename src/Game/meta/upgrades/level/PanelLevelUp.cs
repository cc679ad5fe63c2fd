/// <summary>After a level-up, compares how far the stats and the skill could be raised before with how far they can now.</summary>
public sealed class PanelLevelUp : Component
{
    public required Text textLevelCurrent;
    public required Text textLevelNext;
    public required Text textHealhCurrent;
    public required Text textHealthNext;
    public required Text textDameCurrent;
    public required Text textDameNext;
    public required Text textSpeedCurrent;
    public required Text textSpeedNext;
    public required Text textSkillCurrent;
    public required Text textSkillNext;
    public required StringVariable choosedCharacter;
    public required StringVariable chooseCharacter;
    public required DatabaseItem databaseItem;
    public required SceneObject parentCharacter;
    public required GameConfig gameConfig;
    public required CardItem cardHelth;
    public required CardItem cardDame;
    public required CardItem cardSpeed;
    public required CharacterSavedDataCollection savedData;

    // Set by whoever makes the popup, before it starts.
    public int levelCurrent;
    /// <summary>
    /// The level reached, shown on the "after" side of each comparison.
    /// </summary>
    public int levelUp;

    /// <summary>
    /// Uses the skill panel's own rule, so the popup and the panel agree. Going from level 5 to 6
    /// shows 1 and 2, while going from 3 to 5 shows 1 twice.
    /// </summary>
    public static int GetMaxSkill(int level) => CharacterUpdateDetailSkill.GetMaxSkill(level);

    public void DestroyPanel() => SceneObject.Destroy();

    /// <summary>
    /// Reads levelCurrent and levelUp, which RaiseLevel assigns right after it instantiates the
    /// popup.
    /// </summary>
    protected override void OnStart()
    {
        var character = gameConfig.FindCharacter(choosedCharacter.Value)!;
        TankModel.Show(
            databaseItem.Find(choosedCharacter.Value)!,
            savedData.Find(chooseCharacter.Value)!.evolLevel,
            parentCharacter
        );
        Compare(textLevelCurrent, textLevelNext, level => $"LEVEL {level}");
        Compare(textHealhCurrent, textHealthNext, Stat(cardHelth));
        Compare(textDameCurrent, textDameNext, Stat(cardDame));
        Compare(textSpeedCurrent, textSpeedNext, Stat(cardSpeed));
        Compare(textSkillCurrent, textSkillNext, level => $"{GetMaxSkill(level)}");

        // Builds the text function for one stat, to be called once per level. The character's
        // level is passed as the stat's level, so the text gives the value of a stat raised that
        // far. The card must have a stat.
        Func<int, string> Stat(CardItem card) => level => gameConfig.StatText(character, card.stat!.ID, level);
    }

    /// <summary>
    /// Asks the same function for both levels, so the two texts differ only by level.
    /// </summary>
    private void Compare(Text before, Text after, Func<int, string> textAt) =>
        (before.Value, after.Value) = (textAt(levelCurrent), textAt(levelUp));
}

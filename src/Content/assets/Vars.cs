namespace Valdrun.Content;

/// <summary>The shared variables, events and collections, in a file for each topic. These are the player's records.</summary>
public static partial class Vars
{
    public static CharacterSavedDataCollection SavedCharacters =>
        Asset.Shared(static () => new CharacterSavedDataCollection());
    public static InventoryVariable Inventory => Asset.Shared(static () => new InventoryVariable());
    public static StepTutorialVariable TutorialStep => Asset.Shared(static () => new StepTutorialVariable());
    public static UpgradeInfoSavedVariable Upgrades => Asset.Shared(static () => new UpgradeInfoSavedVariable());
    public static LevelDataSavedContainerVariable SavedLevels =>
        Asset.Shared(static () => new LevelDataSavedContainerVariable());

    /// <summary>The highest level that may be played.</summary>
    public static IntVariable LevelUnlocked => Asset.Shared(static () => new IntVariable { _value = 1 });

    /// <summary>The level chosen, and then played; a bonus map is its level times 1000.</summary>
    public static IntVariable LevelChosen => Asset.Shared(static () => new IntVariable { _value = 1 });

    public static StringVariable ChosenCharacter =>
        Asset.Shared(static () => new StringVariable { _value = Items.Hadrik.ID });
}

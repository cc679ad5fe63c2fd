namespace Oru.Valdrun;

/// <summary>Tells loaded records that the rules can work with from those with a hole where a list or an id belongs.</summary>
internal static class RecordChecks
{
    public static bool IsLevel(int level) => level >= 1;

    public static bool IsSound(List<CharacterSavedData> characters) =>
        characters.Count > 0
        && All(characters, c => c.characterID is not null && All(c.statInfoSaved, stat => stat.statID is not null));

    public static bool IsSound(Inventory inventory) => All(inventory.slots, slot => slot.itemID is not null);

    public static bool IsSound(UpgradeInfoSaved upgrades) =>
        All(upgrades.itemUpgradeSaves, item => item.id is not null);

    public static bool IsSound(LevelDataSavedContainer levels) =>
        All(levels.Saveds, level => level.missions is not null);

    private static bool All<T>(IEnumerable<T>? entries, Func<T, bool> isSound) =>
        entries?.All(entry => entry is not null && isSound(entry)) ?? false;
}

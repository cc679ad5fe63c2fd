/// <summary>Finds what belongs to a stat or a skill in the catalogue, the tables and a character's record.</summary>
public static class UpgradeLookups
{
    public static CardItem? CardOf(this DatabaseItem catalogue, IUpgradeableItem item) =>
        catalogue.Find<CardItem>(card =>
            item is StatItem
                ? card.cardType == CardType.STAT && card.stat?.ID == item.ID
                : card.cardType == CardType.SKILL && card.skill?.ID == item.ID
        );

    public static int CardsFor(this InventoryVariable inventory, IUpgradeableItem item, DatabaseItem catalogue) =>
        catalogue.CardOf(item) is { } card ? inventory.GetQuantity(card) : 0;

    public static UpgradeElement RowOf(this UpgradeConfig upgrades, IUpgradeableItem item) =>
        upgrades.config.First(row => (item is StatItem ? row.stat?.ID : row.skill?.ID) == item.ID);

    /// <summary>Whether cards alone would buy the next level of one of a character's stats, or of its skill.</summary>
    public static bool HasCardsToRaise(
        this UpgradeConfig upgrades,
        CharacterItem character,
        CharacterSavedData record,
        InventoryVariable inventory,
        DatabaseItem catalogue
    )
    {
        return upgrades.config.Any(row =>
            row.skill is { } skill
                ? skill.ID == character.mainWeapon.ID && HasCards(row, skill)
                : row.stat is { } stat && HasCards(row, stat)
        );

        bool HasCards(UpgradeElement row, IUpgradeableItem raised) =>
            record.ProgressOf(raised) is { } progress
            && inventory.CardsFor(raised, catalogue) >= row.exp.GetValueAtLevel(progress.level);
    }

    public static CharacterItem? FindCharacter(this DatabaseItem catalogue, string? characterID) =>
        catalogue.Find<CharacterItem>(item => item.ID == characterID && item.category == CategoryItem.CHARACTER);

    /// <summary>None if the record lacks that stat or skill.</summary>
    public static ItemProgress? ProgressOf(this CharacterSavedData record, IUpgradeableItem item) =>
        item is StatItem ? record.statInfoSaved.Find(stat => stat.statID == item.ID) : record.mainWeaponSaved;

    /// <summary>The highest level that the character's evolution step allows.</summary>
    public static int LevelCapOf(this GameConfig config, CharacterSavedData record) =>
        config.FindCharacter(record.characterID)!.FindEvolution(record.evolLevel)!.levelMaxOfCharacter;
}

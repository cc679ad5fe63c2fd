namespace Valdrun.Content;

public static partial class Tables
{
    /// <summary>Enough for the tutorial's second spin and its stat upgrades.</summary>
    public static Inventory DefaultInventory() =>
        new()
        {
            slots =
            [
                new(ItemIds.Coin, 1000),
                new(ItemIds.Gem, 20),
                new(ItemIds.Ticket, 2),
                .. Items.StatCards.Select(card => new ItemWithQuantity(card.ID, 2)),
            ],
        };

    /// <summary>A record for every tank, since the character panel would make a missing one unlocked.</summary>
    public static List<CharacterSavedData> DefaultCharacters() => [.. Game.characterConfig.Select(NewRecord)];

    private static CharacterSavedData NewRecord(CharacterConfig tank) =>
        new()
        {
            characterID = tank.character.ID,
            level = tank.character == Items.Hadrik ? tank.defaultLevel : 0,
            statInfoSaved =
            [
                .. tank.statsConfig.Select(row => new StatInfoSaved
                {
                    statID = row.StatItem.ID,
                    level = row.defaultLevelStat,
                }),
            ],
            mainWeaponSaved = new()
            {
                weaponID = tank.character.mainWeapon.ID,
                level = tank.skillConfig[0].defaultLevel,
            },
        };
}

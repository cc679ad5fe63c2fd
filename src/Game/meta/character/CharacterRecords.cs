/// <summary>Finds the player's characters, and makes what their records lack.</summary>
public static class CharacterRecords
{
    public static CharacterSavedData? Find(this CharacterSavedDataCollection saved, string? characterID) =>
        saved.Value.Find(record => record.characterID == characterID);

    public static bool IsUnlocked(this CharacterSavedDataCollection saved, string? characterID) =>
        saved.Find(characterID) is { level: > 0 };

    /// <summary>The card that unlocks and evolves a character.</summary>
    public static CardItem? OwnCardOf(this DatabaseItem catalogue, string characterID) =>
        catalogue.Find<CardItem>(card => card.cardType == CardType.EVO && card.characterItem?.ID == characterID);

    /// <summary>
    /// The character's record, with every stat and its main weapon. Only a new record is announced; what is filled in
    /// is saved with the next change.
    /// </summary>
    public static CharacterSavedData Complete(
        this CharacterSavedDataCollection saved,
        CharacterItem item,
        GameConfig gameConfig
    )
    {
        var config = gameConfig.FindCharacter(item.ID)!;
        if (saved.Find(item.ID) is not { } record)
            saved.Add(record = new() { characterID = item.ID, level = config.defaultLevel });

        foreach (var statID in gameConfig.StatConfig.Select(row => row.stat.ID))
        {
            if (record.statInfoSaved.Any(stat => stat.statID == statID))
                continue;
            var level = config.FindStat(statID)?.defaultLevelStat ?? 1;
            record.statInfoSaved = [.. record.statInfoSaved, new() { statID = statID, level = level }];
        }

        var weaponID = item.mainWeapon.ID;
        if (record.mainWeaponSaved?.weaponID != weaponID)
            record.mainWeaponSaved = new()
            {
                weaponID = weaponID,
                level = config.FindSkill(weaponID)?.defaultLevel ?? 0,
            };
        return record;
    }
}

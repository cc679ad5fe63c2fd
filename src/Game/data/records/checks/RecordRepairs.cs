namespace Oru.Valdrun;

/// <summary>
/// Brings the numbers of loaded records within what play can produce, so that one absurd figure costs the player
/// neither the rest of the record nor the game.
/// </summary>
internal static class RecordRepairs
{
    /// <summary>Prices and experience are worked out step by step from these, so they must stay small.</summary>
    private const int MostSteps = 999;

    /// <summary>What is left over after a level-up is scaled up with the next level's need, and must not overflow.</summary>
    private const int MostExperience = 999_999;

    /// <param name="need">The experience each level needs: a full bar raises the level, so no more is ever kept.</param>
    public static void Mend(
        List<CharacterSavedData> characters,
        List<CharacterSavedData> defaults,
        GameConfig? config,
        IntUnitDefineLevel? need
    )
    {
        foreach (var record in characters)
        {
            if (config?.FindCharacter(record.characterID)?.evolConfigs is not [var first, .., var last])
                continue;
            var firstDay = defaults.Find(fresh => fresh.characterID == record.characterID);
            record.level = Math.Clamp(record.level, firstDay?.level ?? 0, last.levelMaxOfCharacter);
            record.evolLevel = Math.Clamp(record.evolLevel, first.levelEvol, last.levelEvol);
            var fullBar = need is null
                ? MostExperience
                : Math.Clamp(need.GetValueAtLevel(record.level), 0, MostExperience);
            record.currentExpLevel = Math.Clamp(record.currentExpLevel, 0, fullBar);
            foreach (var progress in (ItemProgress?[])[record.mainWeaponSaved, .. record.statInfoSaved])
            {
                progress?.level = Math.Clamp(progress.level, 0, last.levelMaxOfCharacter);
                progress?.currentExp = Math.Clamp(progress.currentExp, 0, MostSteps);
            }
        }
    }

    public static void Mend(Inventory inventory)
    {
        foreach (var slot in inventory.slots)
            slot.quantity = Counts.Clamp(slot.quantity);
    }

    public static void Mend(UpgradeInfoSaved upgrades)
    {
        foreach (var item in upgrades.itemUpgradeSaves)
            item.countUpgarde = Math.Clamp(item.countUpgarde, 0, MostSteps);
    }

    public static void Mend(LevelDataSavedContainer levels)
    {
        foreach (var level in levels.Saveds)
        {
            (level.winCount, level.playCount) = (Counts.Clamp(level.winCount), Counts.Clamp(level.playCount));
            Array.Resize(ref level.missions, LevelDataSaved.Objectives);
            level.missions = Array.ConvertAll(level.missions, progress => float.IsFinite(progress) ? progress : 0);
        }
    }

    /// <summary>A quest's count may run past its target, so only what no play can give is corrected.</summary>
    public static void Mend(List<MainMissionSaved> quests)
    {
        foreach (var quest in quests)
            quest.progress = float.IsFinite(quest.progress) ? Math.Max(quest.progress, 0) : 0;
    }
}

using static Oru.Valdrun.TankConstrant;

namespace Valdrun.Playtest;

/// <summary>Saves of a player who has already come some way.</summary>
public static class Veteran
{
    private static readonly string[] GuideKeys =
    [
        SaveTag.FIRST_AIR_PLANE,
        SaveTag.FIRST_AIR_PLANE_BONUS,
        .. Enum.GetValues<Novelty>().Select(Introduction.KeyOf),
    ];

    /// <summary>
    /// Lays out, before the game starts, the save of one who is past the tutorial, has reached a level and has
    /// the first tank as strong as is expected there.
    /// </summary>
    /// <param name="upgraded">False leaves the tank as it was on the first day.</param>
    public static GameDriver Reached(this GameDriver game, int level, bool upgraded = true)
    {
        var (save, stage, tanks) = (Storage.SaveFile, Par.StageOf(level), Tables.DefaultCharacters());
        if (upgraded)
            Raise(tanks[0], Par.At(level).StatLevel);
        save.Save(SaveTag.CharacterData, tanks);
        save.Save(SaveTag.step_tutorial, StepTutorial.END);
        save.Save(SaveTag.LEVEL_UNLOCK, stage);
        save.Save(SaveTag.LEVEL_CHOOSE, stage);
        foreach (var key in GuideKeys)
            save.Save(key, false);
        return game;
    }

    /// <summary>Brings back the first-time guides, each of which stops a battle until a click.</summary>
    public static GameDriver ExpectingGuides(this GameDriver game)
    {
        foreach (var key in GuideKeys)
            Storage.SaveFile.DeleteKey(key);
        return game;
    }

    /// <summary>Lays out an inventory of coins, and of as many of every card, gem and other thing to spend.</summary>
    public static GameDriver Owning(this GameDriver game, int coins, int ofEach)
    {
        BaseItem[] things = [Items.Gem, Items.Ticket, Items.EvoItem, .. Items.Cards];
        Storage.SaveFile.Save(
            SaveTag.Inventory,
            new Inventory
            {
                slots = [new(ItemIds.Coin, coins), .. things.Select(item => new ItemWithQuantity(item.ID, ofEach))],
            }
        );
        return game;
    }

    /// <summary>Lays out so many stars for each level before this one.</summary>
    public static GameDriver WithStars(this GameDriver game, int level, int each)
    {
        var levels = new LevelDataSavedContainer();
        for (var won = 1; won < Par.StageOf(level); won++)
        {
            var record = levels.FindOrAdd(won);
            (record.playCount, record.winCount) = (1, 1);
            record.missions.AsSpan(0, each).Fill(1);
        }
        Storage.SaveFile.Save(SaveTag.LEVEL_DATA, levels);
        return game;
    }

    public static GameDriver WithPackCoins(this GameDriver game, int coins)
    {
        Storage.SaveFile.Save(UIManager.CoinKey, coins);
        return game;
    }

    /// <summary>Goes straight into a level.</summary>
    public static void Enter(this GameDriver game, int level)
    {
        Vars.LevelChosen.Value = level;
        LevelLauncher.Launch(level, Vars.ChosenCharacter.Value, Vars.SavedLevels.Value);
        game.RunUntil(() => Vars.LoadingHolds.Value == 0);
        game.WaitForScene(SceneNames.Level(level));
    }

    private static void Raise(CharacterSavedData tank, int statLevel)
    {
        tank.level = statLevel;
        tank.evolLevel = 1 + (statLevel - 1) / 10;
        tank.mainWeaponSaved!.level = (statLevel + 1) / 3;
        foreach (var stat in tank.statInfoSaved)
            stat.level = statLevel;
    }
}

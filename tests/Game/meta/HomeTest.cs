using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

/// <summary>The real game for a player who is past the tutorial, not yet started.</summary>
public abstract class HomeTest : IDisposable
{
    protected GameDriver Game { get; } = new GameDriver().Reached(1, upgraded: false);

    protected static CharacterSavedData Hadrik => Vars.SavedCharacters.Find(Items.Hadrik.ID)!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes the level table hold exactly these levels, whatever the campaign has.</summary>
    protected static void OnlyLevels(params int[] levels) =>
        Levels.Table.levelContainer = Array.ConvertAll(
            levels,
            level => new LevelData
            {
                level = level,
                missions = [new MissionHP(), new MissionVirgin(), new MissionDoubleKill()],
                rewards = [new(Items.Coin, 300), new(Items.Gem, 5)],
                fallbackRewards = [new(Items.Coin, 40)],
            }
        );

    /// <summary>Spreads stars over the first nine levels.</summary>
    protected static void EarnStars(int total)
    {
        for (var star = 0; star < total; star++)
            Vars.SavedLevels.Value.FindOrAdd(1 + star % 9).missions[star / 9] = 1.5f;
    }

    protected static int Owned(BaseItem item) => Vars.Inventory.GetQuantity(item);

    protected int TimesLogged(string name) =>
        File.ReadLines(Path.Combine(Game.Host.DataFolder, LocalAnalytics.FileName))
            .Count(line => line.Contains($"\"event\":\"{name}\""));
}

/*
 * Checks the order in which the campaigner picks levels when saved progress leaves stars to be
 * earned below a boss gate.
 */
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class CampaignerTests
{
    [Fact]
    public void At_a_boss_gate_it_replays_for_stars_and_then_goes_on()
    {
        using var game = new GameDriver().Reached(10);
        var progress = new Oru.Valdrun.LevelDataSavedContainer();
        // Levels 1 to 5 get two missions and 6 to 9 get one, 14 in all.
        for (var level = 1; level < 10; level++)
            progress.FindOrAdd(level).missions = [1, level > 5 ? 1 : 0, 0];
        Storage.SaveFile.Save(Oru.Valdrun.TankConstrant.SaveTag.LEVEL_DATA, progress);

        var player = new Campaigner(game, seed: 1) { Battles = 2 };
        player.Play();
        Assert.Equal([1, 10], player.Fights.Take(2).Select(fight => fight.Level));
    }
}

/*
 * Checks on the first level that the model player wins, that idling does not, and that equal seeds
 * repeat a result while different ones change it.
 */
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class ModelPlayerTests
{
    [Fact]
    public void The_first_level_is_won_by_playing_and_lost_by_waiting_and_one_seed_gives_one_battle()
    {
        var played = Play(1, seed: 3);

        Assert.True(played.Won);
        Assert.Equal(played, Play(1, seed: 3));
        Assert.NotEqual(played, Play(1, seed: 4));
        Assert.False(Play(1, seed: 3, idle: true).Won);
    }

    /// <summary>
    /// Game and player share the seed, and each call starts a new game.
    /// </summary>
    private static BattleResult Play(int level, int seed, bool idle = false)
    {
        using var game = new GameDriver(seed);
        game.Reached(level).Start().Enter(level);
        return new ModelPlayer(game, seed).Play(idle);
    }
}

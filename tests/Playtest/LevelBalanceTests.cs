/*
 * Plays each ordinary level with one seed, actively and then idle, expecting a win of at least 15
 * seconds and then no win.
 */
using Valdrun.Playtest;

namespace Valdrun.Tests;

/// <summary>The ordinary levels, played with the tank expected there. The bosses have tests of their own.</summary>
public sealed class LevelBalanceTests
{
    private const float ShortestFight = 15;

    /// <summary>
    /// Range takes a start and a count, so this gives 1 to 29, and without the three excluded
    /// levels 26 cases.
    /// </summary>
    public static TheoryData<int> Ordinary => [.. Enumerable.Range(1, 29).Except([10, 15, 20])];

    [Theory]
    [MemberData(nameof(Ordinary))]
    public void A_level_is_won_at_the_first_try_and_lost_by_waiting(int level)
    {
        var played = Play(level, seed: 1);

        Assert.True(played is { Won: true, Seconds: >= ShortestFight }, $"{played}");
        Assert.False(Play(level, seed: 1, idle: true).Won);
    }

    [Fact]
    public void The_first_level_is_won_at_the_first_try_and_lost_by_waiting_and_one_seed_gives_one_battle()
    {
        var played = Play(1, seed: 3);

        Assert.True(played.Won);
        Assert.Equal(played, Play(1, seed: 3));
        Assert.NotEqual(played, Play(1, seed: 4));
        Assert.False(Play(1, seed: 3, idle: true).Won);
    }

    /// <summary>
    /// Each call builds and disposes its own game, so the idle battle does not continue the active
    /// one.
    /// </summary>
    private static BattleResult Play(int level, int seed, bool idle = false)
    {
        using var game = new GameDriver(seed);
        game.Reached(level).Start().Enter(level);
        return new ModelPlayer(game, seed).Play(idle);
    }
}

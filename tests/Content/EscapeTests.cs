/*
 * Claims a check-in reward, which opens a celebration above the popup, and shows that each press
 * of Escape closes only the topmost one until Play can be clicked.
 */
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class EscapeTests
{
    [Fact]
    public void Escape_dismisses_a_celebration_and_leaves_the_popup_beneath_it_open()
    {
        using var game = new GameDriver().Reached(1).Start();
        game.Click("Check-in");
        game.Click("Claim");
        game.RunUntil(() => game.CanClick("Collect"));
        game.Tap(Keys.Escape);
        game.Run(0.5f);
        Assert.True(game.CanClick("Check-in/Close"));

        game.Tap(Keys.Escape);
        game.Run(0.5f);
        Assert.True(game.CanClick("Play"));
    }
}

/*
 * Plays levels that carry a battle guide. The driver steps the game until the guide shows or the
 * battle ends; the test then checks that time stands still, that renderers moved to the guide
 * layer and that closing undoes both. A pause and a second visit to the level follow.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class BattleGuideTests
{
    [Theory]
    [InlineData(2, "Supply planes")]
    [InlineData(3, "Keep away")]
    [InlineData(7, "Shoot this plane")]
    [InlineData(10, "weak point")]
    [InlineData(10000, "This is bonus level.")]
    public void A_guide_stops_the_battle_once_and_gives_everything_back(int level, string words)
    {
        using var game = new GameDriver().Reached(level).ExpectingGuides().Start();
        game.Enter(level);
        var guide = Scenes.Find<BoxTutorialInGame>()!;
        Dictionary<Renderer, SortingLayer> layers = [];
        while (!guide.IsShown && !Vars.LevelState.Value.IsOver())
        {
            // Retaken before each batch of steps, so it ends up holding the layers from just
            // before the guide lifted anything.
            layers = Scenes.FindAll<Renderer>().ToDictionary(renderer => renderer, renderer => renderer.SortingLayer);
            game.Step(10);
        }
        var lifted = layers.Keys.Where(renderer => renderer.SortingLayer == SortingLayer.Guide).ToList();
        Assert.True(game.Shows(words));
        Assert.NotEmpty(lifted);

        // Right after the guide appears, neither a click nor Escape may close it; the same click
        // works two seconds later.
        game.Click(Screen.Size / 2);
        game.Tap(Keys.Escape);
        Assert.Equal((true, 0f), (guide.IsShown, Time.Scale));
        game.Run(2);
        game.Click(Screen.Size / 2);
        Assert.Equal((false, 1f), (guide.IsShown, Time.Scale));
        Assert.All(lifted, renderer => Assert.Equal(layers[renderer], renderer.SortingLayer));

        game.Run(0.5f);
        game.Click("Pause");
        game.Click(Screen.Size / 10);
        Assert.Equal(0, Time.Scale);

        game.Start().Enter(level);
        game.Run(25);
        Assert.False(Scenes.Find<BoxTutorialInGame>()!.IsShown);
    }
}

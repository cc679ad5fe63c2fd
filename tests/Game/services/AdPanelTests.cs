/*
 * Plays one rewarded video through the real panel, with the player away while it runs.
 */
using Valdrun.Playtest;
using static OruAdsManager;

namespace Valdrun.Tests;

public class AdPanelTests
{
    [Fact]
    public void A_video_covers_the_game_waits_for_an_absent_player_and_pays_on_the_claim()
    {
        using var game = new GameDriver().Reached(1).Start();
        List<ShowAdsStatus> results = [];
        game.RunUntil(() => OruManager.IsRewardAdsReady());

        OruManager.Instance!.ShowDefaultRewardAds(results.Add);
        game.Tap(Keys.Escape);
        game.Host.Input = game.Host.Input with { Unfocused = true };
        // Although the video's length has passed, an unfocused window still offers Close ad
        // instead of Claim reward, and no control of the game beneath is reachable.
        game.Run(LocalAds.VideoSeconds + 1);
        Assert.Equal(["Close ad", "Poster"], game.Reachable().Select(found => found.Control.Name).Order());

        game.Host.Input = game.Host.Input with { Unfocused = false };
        game.Click("Claim reward");
        Assert.Equal([ShowAdsStatus.SUCCESS], results);
        Assert.Equal((1, 1), (Time.Scale, Mixer.Volume));
    }
}

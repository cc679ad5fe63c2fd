/*
 * Photographs a rewarded video at its start and after its running time, then an interstitial,
 * claiming or closing each by its button as a player would.
 */
namespace Valdrun.Playtest;

public sealed partial class Tour
{
    private void Ads()
    {
        game.Reached(1, upgraded: false).Start();
        var ads = OruAdsManager.Instance!;
        game.RunUntil(() => ads.service.IsInterstitialReady);

        ads.TestShowRewardAds();
        See("ad-video", after: 2);
        See("ad-video-watched", after: LocalAds.VideoSeconds);
        game.Click("Claim reward");

        ads.ShowInterstitialAd();
        See("ad-interstitial");
        game.Click("Close ad");
    }
}

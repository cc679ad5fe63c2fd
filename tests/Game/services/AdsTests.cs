/*
 * Checks how the ad manager holds the game during an ad, answers the caller and spaces ads apart.
 * Most tests start the services, show an ad through Ads or Services, and end it with Local.Close
 * once enough time has run. The results list gathers the statuses handed to callbacks, and World
 * tells whether time and sound are stopped or restored. FailingAds stands in for the local ads
 * where showing must fail.
 */
using static OruAdsManager;

namespace Valdrun.Tests;

public class AdsTests : ServicesTest
{
    private readonly List<ShowAdsStatus> results = [];

    private static LocalAds Local => Ads.Get<LocalAds>()!;

    /// <summary>
    /// An open ad gives (0, 0) and a running game (1, 1), so both values must be restored together.
    /// </summary>
    private static (float TimeScale, float Volume) World => (Time.Scale, Mixer.Volume);

    /// <summary>
    /// The two cases lie a tenth of a second on either side of the video's full length.
    /// </summary>
    [Theory]
    [InlineData(LocalAds.VideoSeconds + 0.1f, true)]
    [InlineData(LocalAds.VideoSeconds - 0.1f, false)]
    public void A_video_holds_the_game_and_rewards_only_if_watched_to_its_end(float watched, bool rewarded)
    {
        StartAds();
        Services.ShowDefaultRewardAds(results.Add);
        Run(watched);
        Assert.Equal((0, 0), World);

        Local.Close();

        Assert.Equal((1, 1), World);
        // Closing early brings no callback at all, not a failure status.
        Assert.Equal(rewarded ? [ShowAdsStatus.SUCCESS] : [], results);
        Assert.Equal(rewarded, Events.Contains("Monetize_video_reward_complete status=1 id=Default"));
    }

    [Fact]
    public void An_interstitial_closes_only_after_a_moment_and_starts_its_gap()
    {
        StartAds();
        Assert.True(Ads.CheckTimeShowInterAds());
        Ads.ShowInterstitialAd(results.Add);
        // This close comes too soon and is ignored, so the game stays held.
        Local.Close();
        Assert.Equal((0, 0), World);

        Run(LocalAds.InterstitialSeconds + 0.1f);
        Local.Close();
        Assert.Equal((1, 1), World);
        Assert.Equal([ShowAdsStatus.SUCCESS], results);

        Clock.Advance(TimeSpan.FromSeconds(45));
        // A gap of exactly 45 seconds is still refused, and one second more is enough.
        Assert.False(Ads.CheckTimeShowInterAds());
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Ads.CheckTimeShowInterAds());
        RunUntil(() => Local.IsInterstitialReady);
    }

    [Fact]
    public void A_timed_video_is_refused_within_its_gap()
    {
        StartAds();
        Services.ShowVideoRewards(null, isCheckTime: true);
        Run(LocalAds.VideoSeconds + 0.1f);
        Local.Close();
        // Waiting for the next video makes sure that the refusal below comes from the gap and not
        // from an empty stock.
        RunUntil(() => IsRewardAdsReady());

        Services.ShowVideoRewards(null, isCheckTime: true);
        Assert.False(Local.IsOpen);
        Clock.Advance(TimeSpan.FromSeconds(46));
        Services.ShowVideoRewards(null, isCheckTime: true);
        Assert.True(Local.IsOpen);
    }

    /// <summary>
    /// The first stamp is valid, but adding even one second to it overflows DateTime. The second
    /// cannot be parsed and counts as no earlier ad.
    /// </summary>
    [Theory]
    [InlineData("31/12/9999 23:59:59", false)]
    [InlineData("yesterday", true)]
    public void Any_stored_stamp_gives_an_answer(string stamp, bool passes)
    {
        StartServices();
        Storage.Settings.Save("last_time_show_inter", stamp);

        Assert.Equal(passes, Ads.CheckTimeShowInterAds());
    }

    [Fact]
    public void With_nothing_loaded_an_interstitial_is_skipped_and_a_video_never_answers()
    {
        // BecomeReady is left out on purpose, so no ad has been loaded when the three requests
        // arrive.
        StartServices();

        Services.ShowDefaultRewardAds(results.Add);
        Ads.ShowInterstitialAd(null);
        Ads.ShowInterstitialAd(results.Add);

        // The one status belongs to the last call: the video request stays silent, and the
        // interstitial without a callback must not throw.
        Assert.Equal([ShowAdsStatus.SKIPPED], results);
        Assert.Equal((1, 1), World);
    }

    [Fact]
    public void Ads_that_fail_to_show_are_skipped_and_let_the_game_go_on()
    {
        var failing = new FailingAds();
        StartServices(_ => failing);
        BecomeReady();

        Ads.ShowRewardAds(null, results.Add);
        Assert.Equal((1, 1), World);
        Ads.ShowInterstitialAd(results.Add);

        Assert.Equal((1, 1), World);
        Assert.Equal([ShowAdsStatus.SKIPPED, ShowAdsStatus.SKIPPED], results);
        Assert.Contains("RewardedVideoAdShowFailedEvent:7, description: broken", Events);
        Assert.DoesNotContain(Events, line => line.Contains("Monetize_interstital_success"));
        // A failed show leaves the gap running, so the next interstitial has to wait as it would
        // after a successful one.
        Assert.False(Ads.CheckTimeShowInterAds());
        Assert.Equal(1, failing.Loads);
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_video_and_each_is_called_once()
    {
        StartServices();
        (Ads.TestMode, Ads.fakeAds) = (true, new SceneObject { Active = false });
        // With the fake ads no request finishes until FakeSuccess is called, so the second request
        // can replace this one while it is pending.
        Ads.ShowRewardAds(null, _ => Assert.Fail("A later request replaces this one."));
        Ads.ShowRewardAds(null, _ => Ads.ShowRewardAds(null, results.Add));
        Assert.True(Ads.fakeAds.Active);

        // The first call answers the second request, whose callback asks for a third. The second
        // call answers that one, and the last finds nothing to answer, which leaves a single
        // SUCCESS.
        for (var i = 0; i < 3; i++)
            Ads.FakeSuccess();

        Assert.Equal([ShowAdsStatus.SUCCESS], results);
    }

    private void StartAds()
    {
        StartServices();
        BecomeReady();
        // BecomeReady covers analytics and its fetch, while the interstitial loads over game time
        // and needs its own wait.
        RunUntil(() => Local.IsInterstitialReady);
    }

    /// <summary>
    /// Claims that both kinds of ad are ready and then reports failure from inside the show call,
    /// before it returns.
    /// </summary>
    private sealed class FailingAds : IAdService
    {
        public event Action<AdEvent>? Reported;

        public int Loads { get; private set; }
        public bool IsRewardedVideoAvailable => true;
        public bool IsInterstitialReady => true;

        public void ShowRewardedVideo()
        {
            // Opening is reported first, so the manager has to release a game that it may already
            // have stopped.
            Reported?.Invoke(new(AdEventKind.RewardedOpened));
            Reported?.Invoke(new(AdEventKind.RewardedShowFailed, ErrorCode: 7, Description: "broken"));
        }

        public void ShowInterstitial() => Reported?.Invoke(new(AdEventKind.InterstitialShowFailed));

        public void LoadInterstitial() => Loads++;

        public void Init(string appKey) { }

        public void SetDebugLogging(bool enabled) { }

        public void SetApplicationPaused(bool paused) { }

        public void DestroyBanner() { }
    }
}

public partial class OruAdsManager
{
    /// <summary>
    /// Renewed only by ShowVideoRewards when it checks the time, but read for every request outside
    /// test mode.
    /// </summary>
    private static readonly AdStamp LastRewarded = new("last_time_show_rewards");

    /// <summary>Rewarded requests show <see cref="fakeAds"/> instead of a video.</summary>
    public bool TestMode;
    public SceneObject? fakeAds;
    public bool rewardedVideoAvailability;

    /// <summary>
    /// A null callback still gets an entry, because the entry is what marks a request as pending
    /// and lets its end be logged.
    /// </summary>
    private readonly Dictionary<string, Action<ShowAdsStatus>?> _queueCallBackResultRewardAds = [];

    /// <summary>
    /// The single equals sign is meant: it stores the service's current answer in the field and
    /// returns it.
    /// </summary>
    public static bool IsRewardAdsReady(string? id = null) =>
        Instance is { } ads && (ads.rewardedVideoAvailability = ads.service.IsRewardedVideoAvailable);

    public bool CheckRewardVideoAds() => IsRewardAdsReady() && CheckTimeShowRewardAds();

    /// <summary>Never calls back if no video may be shown now, or if the player leaves it early.</summary>
    public void ShowRewardAds(string? id, Action<ShowAdsStatus>? callBackResult)
    {
        LogEvent("Monetize_video_reward");
        if (!TestMode && !CheckRewardVideoAds())
            return;
        // Stored before showing, since the service may report a failure before ShowRewardedVideo
        // returns.
        _queueCallBackResultRewardAds[defaultAdPlacement] = callBackResult;
        if (TestMode)
            fakeAds?.SetActive(true);
        else
            service.ShowRewardedVideo();
    }

    /// <summary>
    /// Without isCheckTime the stamp is not renewed, though ShowRewardAds still tests the gap.
    /// </summary>
    public void ShowVideoRewards(Action<ShowAdsStatus>? completedCallBack, bool isCheckTime)
    {
        if ((isCheckTime && !CheckTimeShowRewardAds()) || !IsRewardAdsReady())
            return;
        ShowRewardAds(null, completedCallBack);
        // Must follow ShowRewardAds, which tests the same stamp. With a gap of 45 seconds, a stamp
        // set first would be 0 seconds old and the video would be refused.
        if (isCheckTime)
            LastRewarded.SetToNow();
    }

    public void OnRewardAdsCompleted(string adPlacement) =>
        FinishRewarded(adPlacement, "Monetize_video_reward_complete", "1", ShowAdsStatus.SUCCESS);

    public void OnRewardAdsFailed(string adPlacement) =>
        FinishRewarded(adPlacement, "Monetize_video_reward_faile", "0", ShowAdsStatus.SKIPPED);

    public void FakeSuccess() => OnRewardAdsCompleted(defaultAdPlacement);

    public void TestShowRewardAds() => service.ShowRewardedVideo();

    private static bool CheckTimeShowRewardAds() =>
        LastRewarded.IsOlderThan(OruAnalyticsManager.Instance?.GetRewardAdsTimeSpan() ?? 0);

    /// <summary>
    /// A report with no pending entry does nothing, so a repeated report cannot pay for one request
    /// twice.
    /// </summary>
    private void FinishRewarded(string adPlacement, string eventName, string loggedStatus, ShowAdsStatus status)
    {
        // Removed first, because the callback may ask for the next video.
        if (!_queueCallBackResultRewardAds.Remove(adPlacement, out var callback))
            return;
        LogEvent(eventName, "status", loggedStatus, "id", adPlacement);
        callback?.Invoke(status);
    }
}

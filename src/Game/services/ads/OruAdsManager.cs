/*
 * Turns requests for ads into calls on an ad service, and the service's reports into callbacks. A
 * request stores its callback under the default placement and asks the service to show; OnReport
 * later resumes the game, and the completion or failure method takes the callback out and calls it
 * with a status. AdversitiseInit has to run first, since it starts the service. Reports are heard
 * only while the component is enabled. The times of the last ads are kept in the settings, so the
 * gaps between ads outlast a restart.
 */
using Oru.Audio;

/// <summary>Shows and paces ads, holds the game still and silent under them, and tells the caller how each ended.</summary>
public partial class OruAdsManager : Component
{
    public enum ShowAdsStatus
    {
        SUCCESS,
        SKIPPED,
        TIME_OUT,
    }

    public const string defaultAdPlacement = "Default";

    private const float FirstLoadDelay = 3;

    private static readonly PerRun<OruAdsManager?> _instance = new();

    public required IAdService service;
    public string appKey = "";

    public static OruAdsManager? Instance => _instance.Value.OrNone();

    protected override int ExecutionOrder => -60;

    /// <summary>
    /// Init comes before the first load because a service may refuse to load until it is started,
    /// as LocalAds does. The delay puts that load three seconds after the start.
    /// </summary>
    public IEnumerable<Wait> AdversitiseInit()
    {
        yield return Wait.EndOfFrame;
        service.Init(appKey);
        service.SetDebugLogging(false);
        yield return Wait.Seconds(FirstLoadDelay);
        service.LoadInterstitial();
    }

    public void OnApplicationPause(bool paused) => service.SetApplicationPaused(paused);

    public void LoadBanner() => Log.Info("The game shows no banner");

    public void DisplayBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() => service.DestroyBanner();

    /// <summary>
    /// The latest instance to wake takes over, unlike in OruManager, where the first one stays.
    /// </summary>
    protected override void OnWake() => _instance.Value = this;

    protected override void OnEnable()
    {
        service.Reported += OnReport;
        Input.FocusChanged += OnFocusChanged;
    }

    protected override void OnDisable()
    {
        service.Reported -= OnReport;
        Input.FocusChanged -= OnFocusChanged;
    }

    /// <summary>
    /// Losing focus counts as a pause; LocalAds, for one, stops its countdown until focus returns.
    /// </summary>
    private void OnFocusChanged(bool focused) => OnApplicationPause(!focused);

    private void OnReport(AdEvent report)
    {
        Log.Info($"Ad service: {report}");
        // Kinds without a case are logged above and otherwise ignored.
        switch (report.Kind)
        {
            case AdEventKind.InterstitialReady:
                LogEvent(InterstitialSuccess);
                break;
            case AdEventKind.InterstitialLoadFailed:
                LogEvent("interstitial_load_failed");
                break;
            case AdEventKind.InterstitialShowFailed:
                // Resumed before the callback runs, so that the caller finds time and sound
                // running again.
                ResumeGame();
                OnInterstitialFailed();
                break;
            case AdEventKind.InterstitialClosed:
                ResumeGame();
                LoadInterstitial();
                OnInsterstitalCompleted(defaultAdPlacement);
                break;
            // A video holds the game when it reports that it opened, not when it is requested, so
            // a request that never opens freezes nothing. An interstitial is held at the request.
            case AdEventKind.RewardedOpened:
                HoldGame();
                LogEvent("RewardVideoAdOpenedEvent");
                break;
            // Closing pays nothing. The callback waits for the Rewarded report, which LocalAds
            // sends after this one, and only for a video watched to its end.
            case AdEventKind.RewardedClosed:
                ResumeGame();
                break;
            case AdEventKind.RewardedAvailabilityChanged:
                rewardedVideoAvailability = report.Available;
                LogEvent(report.Available ? "video_rewards_load_success" : "video_rewards_load_failed");
                break;
            case AdEventKind.Rewarded:
                OnRewardAdsCompleted(defaultAdPlacement);
                break;
            case AdEventKind.RewardedShowFailed:
                LogEvent($"RewardedVideoAdShowFailedEvent:{report.ErrorCode}, description: {report.Description}");
                ResumeGame();
                OnRewardAdsFailed(defaultAdPlacement);
                break;
            case AdEventKind.RewardedClicked:
                LogEvent("video_rewards_click");
                break;
        }
    }

    private static void HoldGame()
    {
        Time.Scale = 0;
        OruSoundManager.Instance?.MuteAll();
    }

    /// <summary>
    /// Sets the scale to 1 whatever it was before the ad.
    /// </summary>
    private static void ResumeGame()
    {
        Time.Scale = 1;
        OruSoundManager.Instance?.UnMuteAll();
    }

    /// <summary>
    /// Events are dropped while there is no analytics manager.
    /// </summary>
    private static void LogEvent(string name, params object[] parameter) =>
        OruAnalyticsManager.Instance?.LogEvent(name, parameter);
}

/// <summary>
/// Ads of the game's own, shown on a panel over everything. They run on real time, since game time stops under them.
/// The panel shows this component's state and passes the player's clicks to it.
/// </summary>
public sealed class LocalAds : Component, IAdService
{
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 1.5f;

    private const float LoadSeconds = 0.3f;
    private const int NothingLoaded = 509;

    public SceneObject? panel;

    private Routine? interstitialLoad;
    private bool initialised;
    private bool applicationPaused;
    private bool debugLogging;

    public event Action<AdEvent>? Reported;

    public bool IsRewardedVideoAvailable { get; private set; }
    public bool IsInterstitialReady { get; private set; }
    public bool IsOpen { get; private set; }

    /// <summary>Whether the open ad is a rewarded one.</summary>
    public bool IsVideo { get; private set; }

    /// <summary>Until the video's reward is earned, or the interstitial may be closed.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>A video can be left at any time, at the cost of its reward.</summary>
    public bool CanClose => IsOpen && (IsVideo || SecondsLeft == 0);

    public void Init(string appKey)
    {
        initialised = true;
        StartRoutine(LoadVideo());
    }

    public void SetDebugLogging(bool enabled) => debugLogging = enabled;

    public void SetApplicationPaused(bool paused) => applicationPaused = paused;

    public void LoadInterstitial()
    {
        if (!initialised)
            Report(
                new AdEvent(AdEventKind.InterstitialLoadFailed, ErrorCode: NothingLoaded, Description: "Not started")
            );
        else if (!IsInterstitialReady && interstitialLoad is not { IsRunning: true })
            interstitialLoad = StartRoutine(LoadNextInterstitial());
    }

    public void ShowInterstitial()
    {
        if (!TryOpen(IsInterstitialReady, video: false))
            return;
        IsInterstitialReady = false;
        Report(AdEventKind.InterstitialOpened);
        Report(AdEventKind.InterstitialShowSucceeded);
    }

    public void ShowRewardedVideo()
    {
        if (!TryOpen(IsRewardedVideoAvailable, video: true))
            return;
        Report(AdEventKind.RewardedOpened);
        SetVideoAvailable(false);
        Report(AdEventKind.RewardedStarted);
    }

    /// <summary>There is never a banner to destroy.</summary>
    public void DestroyBanner() { }

    public void Click()
    {
        if (IsOpen)
            Report(IsVideo ? AdEventKind.RewardedClicked : AdEventKind.InterstitialClicked);
    }

    public void Close()
    {
        if (!CanClose)
            return;
        IsOpen = false;
        panel?.SetActive(false);
        if (!IsVideo)
        {
            Report(AdEventKind.InterstitialClosed);
            return;
        }
        var earned = SecondsLeft == 0;
        StartRoutine(LoadVideo());
        Report(AdEventKind.RewardedClosed);
        // After the close, so that the prize is seen and heard in a game that is running again.
        if (earned)
            Report(AdEventKind.Rewarded);
    }

    protected override void OnUpdate()
    {
        if (!IsOpen || applicationPaused || SecondsLeft == 0)
            return;
        SecondsLeft = MathF.Max(0, SecondsLeft - Time.UnscaledDelta);
        if (IsVideo && SecondsLeft == 0)
            Report(AdEventKind.RewardedEnded);
    }

    private bool TryOpen(bool loaded, bool video)
    {
        if (!loaded || IsOpen)
        {
            var kind = video ? AdEventKind.RewardedShowFailed : AdEventKind.InterstitialShowFailed;
            Report(new AdEvent(kind, ErrorCode: NothingLoaded, Description: "No ad can be shown now"));
            return false;
        }
        (IsOpen, IsVideo, SecondsLeft) = (true, video, video ? VideoSeconds : InterstitialSeconds);
        panel?.SetActive(true);
        return true;
    }

    private IEnumerable<Wait> LoadVideo()
    {
        yield return Wait.RealSeconds(LoadSeconds);
        SetVideoAvailable(true);
    }

    private IEnumerable<Wait> LoadNextInterstitial()
    {
        yield return Wait.RealSeconds(LoadSeconds);
        IsInterstitialReady = true;
        Report(AdEventKind.InterstitialReady);
    }

    private void SetVideoAvailable(bool available)
    {
        IsRewardedVideoAvailable = available;
        Report(new AdEvent(AdEventKind.RewardedAvailabilityChanged, available));
    }

    private void Report(AdEventKind kind) => Report(new AdEvent(kind));

    private void Report(AdEvent report)
    {
        if (debugLogging)
            Log.Info($"Local ads: {report}");
        Reported?.Invoke(report);
    }
}

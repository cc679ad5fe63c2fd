/// <summary>Starts the outside services in order, and logs events without waiting for them to be ready.</summary>
public class OruManager : Component
{
    private static readonly PerRun<OruManager?> _instance = new();

    public List<AttributionEvent> AttributionEvents = [];
    public required AnalyticsToAttributionMapVariable attributionMap;
    public required OruAdsManager adsManager;
    public required OruAnalyticsManager analyticsManager;

    public static OruManager? Instance => _instance.Value.OrNone();

    /// <summary>
    /// Differs from the -60 of the ads and analytics managers, whose work this component starts.
    /// </summary>
    protected override int ExecutionOrder => -50;

    public static bool IsRewardAdsReady(string? id = null) => OruAdsManager.IsRewardAdsReady(id);

    /// <summary>Never calls back if there is no video.</summary>
    public void ShowDefaultRewardAds(Action<OruAdsManager.ShowAdsStatus>? callBackResult)
    {
        // Tests only that a video is available. The ads manager also tests the gap since the last
        // one, so a request that passes here can still end without a callback.
        if (IsRewardAdsReady())
            adsManager.ShowRewardAds(null, callBackResult);
    }

    public void ShowVideoRewards(Action<OruAdsManager.ShowAdsStatus>? completedCallBack, bool isCheckTime) =>
        adsManager.ShowVideoRewards(completedCallBack, isCheckTime);

    /// <param name="parameter">Names and values in turn.</param>
    public void LogEvent(string key, params object[] parameter)
    {
        Log.Info($"Event {key}");
        // Goes straight to the two services, past the ready check in OruAnalyticsManager.LogEvent.
        // The arguments "level", 3, "mode" become level=3 and mode with an empty value.
        var pairs = EventParameter.Pairs(parameter);
        analyticsManager.analytics.LogEvent(key, pairs);
        if (attributionMap.Value.TokenOf(key) is { } token)
            analyticsManager.attribution.TrackEvent(token, pairs);
    }

    /// <summary>
    /// Ads start after AnalyticsInit ends, but that routine does not wait for its dependency check,
    /// so analytics may still be unready when ads begin.
    /// </summary>
    public IEnumerable<Wait> ServicesInit()
    {
        Log.Info("Starting analytics");
        yield return Wait.For(analyticsManager.AnalyticsInit());
        Log.Info("Starting ads");
        yield return Wait.For(adsManager.AdversitiseInit());
        yield return Wait.Seconds(1);
        Log.Info("Services started");
    }

    public IEnumerable<Wait> ShowBanner()
    {
        yield return Wait.EndOfFrame;
        adsManager.LoadBanner();
    }

    protected override void OnWake()
    {
        // A second instance destroys its own object and returns before starting the services, so
        // the first stays in force and they are not started twice.
        if (Instance is { } first && first != this)
        {
            SceneObject.Destroy();
            return;
        }
        _instance.Value = this;
        SceneObject.KeepAcrossScenes();
        StartRoutine(ServicesInit());
    }

    protected override void OnEnable() => StartRoutine(ShowBanner());

    protected override void OnStart() => Runtime.Host.KeepScreenAwake();
}

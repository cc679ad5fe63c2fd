public partial class OruAdsManager
{
    private const string InterstitialSuccess = "Monetize_interstital_success";

    /// <summary>
    /// Set when an interstitial closes and also when one fails to show, so a failure begins a new
    /// gap too.
    /// </summary>
    private static readonly AdStamp LastInterstitial = new("last_time_show_inter");

    /// <summary>
    /// Requests are stored under the default placement, so a new callback replaces one still
    /// waiting.
    /// </summary>
    private readonly Dictionary<string, Action<ShowAdsStatus>> _queueCallBackResultInterstitial = [];

    public bool CheckDisplayInterstitial() => true;

    /// <summary>
    /// ShowInterstitialAd does not consult this, so a caller that wants the gap kept must ask
    /// first.
    /// </summary>
    public bool CheckTimeShowInterAds() =>
        LastInterstitial.IsOlderThan(OruAnalyticsManager.Instance?.GetInterAdsTimeSpan() ?? 0);

    /// <summary>Always calls back, and before returning if there is nothing to show.</summary>
    public void ShowInterstitialAd(Action<ShowAdsStatus>? callBackResult = null)
    {
        LogEvent("Monetize_interstital");
        if (!service.IsInterstitialReady)
        {
            // The caller is answered before loading begins, so the load serves a later request.
            callBackResult?.Invoke(ShowAdsStatus.SKIPPED);
            LoadInterstitial();
            return;
        }
        if (callBackResult is not null)
            _queueCallBackResultInterstitial[defaultAdPlacement] = callBackResult;
        // Holding comes before showing because the service may report a failure from inside the
        // call. Held afterwards, the game would stay frozen once that report had resumed it.
        HoldGame();
        service.ShowInterstitial();
    }

    public void LoadInterstitial()
    {
        if (!service.IsInterstitialReady)
            service.LoadInterstitial();
    }

    public void OnInsterstitalCompleted(string adPlacement)
    {
        // Removed before it is called, so a callback that asks for another ad does not lose its
        // new entry.
        if (_queueCallBackResultInterstitial.Remove(adPlacement, out var callback))
        {
            LogEvent(InterstitialSuccess, "status", "1", "id", adPlacement);
            callback(ShowAdsStatus.SUCCESS);
            service.LoadInterstitial();
        }
        LastInterstitial.SetToNow();
    }

    public void TestShowIntestitialAds() => service.ShowInterstitial();

    private void OnInterstitialFailed()
    {
        if (_queueCallBackResultInterstitial.Remove(defaultAdPlacement, out var callback))
            callback(ShowAdsStatus.SKIPPED);
        service.LoadInterstitial();
        LastInterstitial.SetToNow();
    }
}

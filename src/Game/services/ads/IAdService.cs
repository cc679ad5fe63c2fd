/// <summary>What shows the ads. It reports on the main thread.</summary>
public interface IAdService
{
    event Action<AdEvent> Reported;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Init(string appKey);

    void SetDebugLogging(bool enabled);

    void SetApplicationPaused(bool paused);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    void DestroyBanner();
}

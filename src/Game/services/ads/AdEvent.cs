/// <summary>A report of the ad service. Only a failure has a code and a description.</summary>
public readonly record struct AdEvent(
    AdEventKind Kind,
    bool Available = false,
    int ErrorCode = 0,
    string Description = ""
);

public enum AdEventKind
{
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialClosed,
    RewardedOpened,
    RewardedClosed,
    RewardedAvailabilityChanged,
    RewardedStarted,
    RewardedEnded,
    Rewarded,
    RewardedShowFailed,
    RewardedClicked,
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerLeftApplication,
}

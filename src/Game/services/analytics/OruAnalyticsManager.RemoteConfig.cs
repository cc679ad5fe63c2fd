/*
 * Holds the limits and gaps that pace the ads, and renews them from the remote configuration.
 * FetchDataAsync may start on a worker thread; its continuation queues FetchComplete, which
 * OnUpdate runs on the main thread. After a successful fetch, TakeFetchedValues copies the values
 * into the fields that the getters read. Until then the fields' initial values stand.
 */
using System.Globalization;

public partial class OruAnalyticsManager
{
    public const string LIMIT_ADS_SHOP = "limit_reward_ads_shop";
    public const string LIMIT_ADS_LUCKYSPIN = "limit_reward_ads_luckyspin";
    public const string REWARD_ADS_TIME_SPAN = "reward_ads_time_span";
    public const string INTER_ADS_TIME_SPAN = "inter_ads_time_span";

    public static readonly IReadOnlyDictionary<string, string> RemoteDefaults = new Dictionary<string, string>
    {
        [TankConstrant.RemoteTag.StartInter] = "2",
        [TankConstrant.RemoteTag.StepInter] = "1",
    };

    /// <summary>
    /// Values younger than this are not fetched again, so a second round within five seconds of the
    /// first works with those already held.
    /// </summary>
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromSeconds(5);

    public required IRemoteConfig remoteConfig;
    public required BoolVariable isFetchRemoteDataComplete;

    /// <summary>Rewarded videos a day.</summary>
    private int limitAdShop = 5;
    private int limitLuckySpin = 5;

    /// <summary>Seconds between ads.</summary>
    private int rewardAdsTimeSpan = 45;
    private int interAdsTimeSpan = 45;

    /// <summary>
    /// Counts handled results, failures included. The first finds 0 and starts one more fetch;
    /// later ones find 1 or more and start none.
    /// </summary>
    private int indexFecth;

    public int GetLimitAdsShop() => limitAdShop;

    public int GetLimitAdsLuckySpin() => limitLuckySpin;

    public int GetRewardAdsTimeSpan() => rewardAdsTimeSpan;

    public int GetInterAdsTimeSpan() => interAdsTimeSpan;

    /// <summary>
    /// Missing, malformed or overflowing text gives 0: "2" reads as 2, but "2.5" and "" read as 0.
    /// </summary>
    public int GetIntValue(string? key) =>
        int.TryParse(GetStringValue(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    /// <summary>
    /// The invariant culture makes "0.5" read as a half even where the system writes decimals with
    /// a comma.
    /// </summary>
    public float GetFloatValue(string? key) =>
        float.TryParse(GetStringValue(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    /// <summary>
    /// An empty key never reaches the service, and a failed read becomes an empty text, so the
    /// number readers above return 0 instead of throwing.
    /// </summary>
    public string GetStringValue(string? key)
    {
        try
        {
            return string.IsNullOrEmpty(key) ? "" : remoteConfig.GetValue(key);
        }
        catch (Exception error)
        {
            Log.Warning($"The remote value {key} cannot be read: {error.Message}");
            return "";
        }
    }

    /// <summary>Starts a fetch. The task ends once the main thread has handled its result.</summary>
    public Task FetchDataAsync()
    {
        // Code awaiting this task is resumed elsewhere, not inside the OnUpdate loop that sets the
        // result.
        var handled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The continuation also runs for a failed or cancelled fetch, so FetchComplete handles
        // those too. It only queues work, which makes it cheap enough to run on the thread that
        // ended the fetch.
        remoteConfig
            .FetchAsync(CacheExpiry)
            .ContinueWith(
                fetch =>
                    mainThreadWork.Enqueue(() =>
                    {
                        FetchComplete(fetch);
                        handled.SetResult();
                    }),
                TaskContinuationOptions.ExecuteSynchronously
            );
        return handled.Task;
    }

    public void FetchComplete(Task fetchTask)
    {
        // Judged by the service's own record, not by the task. Success and Pending come first
        // because their Failure field merely holds its default.
        switch (remoteConfig.LastFetch)
        {
            case { Status: FetchStatus.Success }:
                TakeFetchedValues();
                break;
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            case { Failure: FetchFailure.Throttled, ThrottledUntil: var end }:
                Log.Info($"Fetch throttled until {end}");
                break;
            case { Failure: FetchFailure.Error }:
                Log.Info("Fetch failed for unknown reason");
                break;
        }
        // Activation may lag behind its fetch, and a second round reads what the first one missed.
        if (indexFecth++ == 0)
            FetchDataAsync();
    }

    private void TakeFetchedValues()
    {
        remoteConfig.FetchAndActivateAsync();
        isFetchRemoteDataComplete.Value = true;
        limitAdShop = GetIntValue(LIMIT_ADS_SHOP);
        limitLuckySpin = GetIntValue(LIMIT_ADS_LUCKYSPIN);
        rewardAdsTimeSpan = GetIntValue(REWARD_ADS_TIME_SPAN);
        interAdsTimeSpan = GetIntValue(INTER_ADS_TIME_SPAN);
    }
}

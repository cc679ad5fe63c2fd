namespace Oru.Valdrun;

/// <summary>The rewarded videos that one offer allows in a calendar day, and the gap that all offers keep between two.</summary>
/// <param name="limit">Asked each time, because the remote configuration may arrive late.</param>
public sealed class DailyAdLimit(string resetKey, string countKey, Func<OruAnalyticsManager, int> limit)
{
    private const string TooSoon = "No ad available, please try again later.";
    private const string UsedUp = "You have reached the limit today. Come back tomorrow!";
    private const string Placement = "default";

    public static readonly DailyAdLimit Shop = new(
        "TimeNumberLimitAdsShop",
        "NumberLimitAdsShop",
        remote => remote.GetLimitAdsShop()
    );
    public static readonly DailyAdLimit LuckySpin = new(
        "TimeNumberLimitAdsLuckySpin",
        "NumberLimitAdsLuckySpin",
        remote => remote.GetLimitAdsLuckySpin()
    );

    private static readonly StoredMoment LastReward = new("TimeDelayReward");

    private readonly StoredMoment reset = new(resetKey);

    /// <summary>The videos watched today. The count starts afresh once the stored midnight has come.</summary>
    public int Used
    {
        get
        {
            if (!reset.IsAhead)
            {
                reset.Value = StoredMoment.NextMidnight;
                Storage.SaveFile.DeleteKey(countKey);
            }
            return Storage.SaveFile.LoadCount(countKey);
        }
        set => Storage.SaveFile.Save(countKey, value);
    }

    public int Left => OruAnalyticsManager.Instance is { } remote ? Math.Max(0, limit(remote) - Used) : 0;

    public string Label => $"Limit:{Left}";

    /// <summary>What to tell a player who may not watch now; none for one who may.</summary>
    public string? Refusal =>
        IsWithinGap ? TooSoon
        : Left == 0 ? UsedUp
        : null;

    private static bool IsWithinGap =>
        LastReward.Value is { } last
        && (Time.Now - last).TotalSeconds <= OruAnalyticsManager.Instance?.GetRewardAdsTimeSpan();

    /// <summary>Shows a video, unless it is refused. One watched to its end is counted before it is rewarded.</summary>
    public void Watch(Action<string> refused, Action rewarded, Action? failed = null)
    {
        if (Refusal is { } reason)
        {
            refused(reason);
            return;
        }
        OruAdsManager.Instance?.ShowRewardAds(
            Placement,
            status =>
            {
                if (status != OruAdsManager.ShowAdsStatus.SUCCESS)
                {
                    failed?.Invoke();
                    return;
                }
                Used++;
                LastReward.Value = Time.Now;
                rewarded();
            }
        );
    }
}

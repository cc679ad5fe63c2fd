/*
 * Puts the start scene's ad, analytics and attribution components on one holder object.
 * AddManagers works in dependency order: the ad service goes in before the manager that uses it,
 * and OruManager comes after the ad and analytics managers because it is handed both. The shared
 * flag and event map are read through their properties, so other code can reach them without the
 * holder.
 */
using static Oru.Valdrun.TankConstrant.AnalyticEvent;

namespace Valdrun.Content;

/// <summary>The start scene's ads, analytics and remote configuration. All are local: nothing leaves the machine.</summary>
public static class Services
{
    /// <summary>The setting that holds the ad service's application key. The local ads need none.</summary>
    public const string AppKeySetting = "ads_app_key";

    public static BoolVariable RemoteConfigReady => Asset.Shared(static () => new BoolVariable());

    /// <summary>
    /// Pairs an analytics event id with the name used for attribution; win_level, for example,
    /// becomes "level-won". One id is a string literal, so the compiler will not catch a renamed
    /// event there.
    /// </summary>
    public static AnalyticsToAttributionMapVariable AttributionMap =>
        Asset.Shared(static () =>
            new AnalyticsToAttributionMapVariable
            {
                _value = new()
                {
                    valueConverts =
                    [
                        new() { id = behavior_1st_shot, value = "first-shot" },
                        new() { id = tutorial_play_level2, value = "reached-level-2" },
                        new() { id = tutorial_play_level3, value = "reached-level-3" },
                        new() { id = win_level, value = "level-won" },
                        new() { id = lose_level, value = "level-lost" },
                        new() { id = "Monetize_video_reward_complete", value = "video-watched" },
                    ],
                },
            }
        );

    public static void AddManagers(SceneObject holder, StepTutorialVariable tutorialStep)
    {
        var folder = Runtime.Host.DataFolder;
        var localAds = holder.Add<LocalAds>();
        var ads = holder.Add(
            new OruAdsManager { service = localAds, appKey = Storage.Settings.Load(AppKeySetting, "") }
        );
        // Each panel builder takes the component it serves, so the component must exist first and
        // gets its panel afterwards.
        localAds.panel = AdPanel.Build(holder, localAds);
        ads.fakeAds = AdPanel.BuildPlaceholder(holder, ads);

        var analytics = holder.Add(
            new OruAnalyticsManager
            {
                attributionMap = AttributionMap,
                isFetchRemoteDataComplete = RemoteConfigReady,
                analytics = new LocalAnalytics(folder),
                attribution = new LocalAttribution(folder),
                remoteConfig = new LocalRemoteConfig(folder, Runtime.Host.Clock),
            }
        );
        holder.Add(
            new OruManager
            {
                attributionMap = AttributionMap,
                adsManager = ads,
                analyticsManager = analytics,
            }
        );
        holder.Add<OruAttributionEvents>();
        holder.Add(new LogEventTutorial { stepTutorial = tutorialStep });
    }
}

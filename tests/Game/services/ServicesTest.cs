/*
 * Builds the service managers in a scene and plays the outside services itself, so that tests can
 * read what was sent. StartServices creates the managers, and BecomeReady then completes the
 * dependency check and a configuration fetch. A test that wants analytics unavailable sets
 * DependencyCheck to false instead of calling BecomeReady.
 */
using Plexa;

namespace Valdrun.Tests;

/// <summary>The three service managers over the local ads and configuration, with every event recorded.</summary>
public abstract class ServicesTest : AudioTest, IAnalyticsService, IAttributionService
{
    public bool CollectionEnabled { get; set; }
    /// <summary>
    /// BecomeReady takes the first value other than zero as the sign that start-up has passed the
    /// dependency check.
    /// </summary>
    public TimeSpan SessionTimeout { get; set; }

    /// <summary>
    /// It can be completed once. A second SetResult throws, so BecomeReady cannot be called twice
    /// or after a test has set its own result.
    /// </summary>
    protected TaskCompletionSource<bool> DependencyCheck { get; } = new();

    /// <summary>Lines such as "win level=3". An attribution event has its token for a name.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>
    /// These are null until StartServices has run.
    /// </summary>
    protected static OruAdsManager Ads => OruAdsManager.Instance!;
    protected static OruAnalyticsManager Analytics => OruAnalyticsManager.Instance!;
    protected static OruManager Services => OruManager.Instance!;

    public Task<bool> CheckDependenciesAsync() => DependencyCheck.Task;

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        Events.Add(name + string.Concat(parameters.Select(pair => $" {pair.Name}={pair.Value}")));

    /// <summary>
    /// Attribution shares the list with analytics, which lets a test compare the order of the two.
    /// </summary>
    public void TrackEvent(string token, IReadOnlyList<EventParameter> partnerParameters) =>
        LogEvent(token, partnerParameters);

    protected SceneObject StartServices(Func<LocalAds, IAdService>? adService = null) =>
        SceneObject.Create(
            "Services",
            holder =>
            {
                // Two entries share the id win so that a test can tell which of them is used.
                var map = Asset.Load(
                    new AnalyticsToAttributionMapVariable
                    {
                        _value = new()
                        {
                            valueConverts =
                            [
                                new() { id = "win", value = "first" },
                                new() { id = "win", value = "second" },
                            ],
                        },
                    }
                );
                // The local ads join the scene even when adService supplies another service, and a
                // wrapper may use them.
                var local = holder.Add(new LocalAds());
                // The initializer runs before the outer Add, so the ads and analytics managers are
                // in the scene before the manager that refers to them.
                holder.Add(
                    new OruManager
                    {
                        attributionMap = map,
                        adsManager = holder.Add(new OruAdsManager { service = adService?.Invoke(local) ?? local }),
                        analyticsManager = holder.Add(
                            new OruAnalyticsManager
                            {
                                attributionMap = map,
                                analytics = this,
                                attribution = this,
                                remoteConfig = new LocalRemoteConfig(Host.DataFolder, Clock),
                                isFetchRemoteDataComplete = Asset.Load(new BoolVariable()),
                            }
                        ),
                    }
                );
            }
        );

    /// <summary>Passes the dependency check and waits, in real time, for the worker threads to finish a fetch.</summary>
    protected void BecomeReady()
    {
        DependencyCheck.SetResult(true);
        Assert.True(SpinWait.SpinUntil(() => SessionTimeout != default, 30_000));
        var fetch = Analytics.FetchDataAsync();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Steps of zero seconds let the game thread take up finished work without
                    // moving game time, so ad timers stand still during the wait.
                    Step(seconds: 0);
                    return fetch.IsCompleted;
                },
                30_000
            )
        );
    }
}

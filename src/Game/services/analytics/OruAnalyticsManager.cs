/*
 * Keeps events back until a dependency check has passed, then sends them to analytics and, where a
 * token is mapped, to attribution. AnalyticsInit starts the check; OnDependenciesChecked ends it
 * on a worker thread, opens the gate and starts the first remote fetch. Work that must run on the
 * main thread goes through a queue that OnUpdate empties, so fetched values take effect only while
 * this component is updated.
 */
using System.Collections.Concurrent;

/// <summary>Readies analytics, and logs events from then on. Earlier events are dropped.</summary>
public partial class OruAnalyticsManager : Component
{
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);
    private static readonly PerRun<OruAnalyticsManager?> _instance = new();

    public required AnalyticsToAttributionMapVariable attributionMap;
    public required IAnalyticsService analytics;
    public required IAttributionService attribution;

    /// <summary>Work that other threads hand to the main one.</summary>
    private readonly ConcurrentQueue<Action> mainThreadWork = new();

    /// <summary>
    /// Volatile because a worker thread sets it and the main thread reads it.
    /// </summary>
    private volatile bool inited;

    public static OruAnalyticsManager? Instance => _instance.Value.OrNone();

    public bool IsReady => inited;

    protected override int ExecutionOrder => -60;

    /// <summary>Begins the dependency check, and ends a frame later whatever its state.</summary>
    public IEnumerable<Wait> AnalyticsInit()
    {
        analytics.CheckDependenciesAsync().ContinueWith(OnDependenciesChecked, TaskScheduler.Default);
        yield return Wait.Frame;
    }

    /// <param name="parameter">Names and values in turn.</param>
    public void LogEvent(string key, params object[] parameter) => StartRoutine(ELogEvent(key, parameter));

    public IEnumerable<Wait> ELogEvent(string key, object[] parameter)
    {
        Log.Info($"Event {key}");
        if (!inited)
            yield break;
        var pairs = EventParameter.Pairs(parameter);
        // Attribution gets complete pairs only. Three arguments make two pairs, but 3 / 2 is 1, so
        // the last name without a value goes to analytics alone.
        if (ConvertEventToAttributionToken(key) is { } token)
            attribution.TrackEvent(token, pairs[..(parameter.Length / 2)]);
        analytics.LogEvent(key, pairs);
        yield return Wait.Frame;
    }

    public string? ConvertEventToAttributionToken(string key) => attributionMap.Value.TokenOf(key);

    /// <summary>
    /// The first instance stays in force; a later one only marks the first one's object to be kept
    /// again.
    /// </summary>
    protected override void OnWake() => (_instance.Value = Instance ?? this).SceneObject.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        // Work queued by other work is run in the same update, since the loop goes on until the
        // queue is empty.
        while (mainThreadWork.TryDequeue(out var work))
            work();
    }

    /// <summary>Runs on a worker thread.</summary>
    private void OnDependenciesChecked(Task<bool> check)
    {
        // Success is tested along with the result, because reading Result of a faulted or
        // cancelled task throws.
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            mainThreadWork.Enqueue(() => Log.Error($"The analytics service is not available ({check.Status})"));
            return;
        }
        inited = true;
        // Set before the fetch starts, so that reads made in the meantime find the defaults.
        remoteConfig.SetDefaults(RemoteDefaults);
        FetchDataAsync();
        analytics.CollectionEnabled = true;
        analytics.SessionTimeout = SessionTimeout;
    }
}

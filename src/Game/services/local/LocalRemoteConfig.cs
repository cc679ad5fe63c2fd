/*
 * Serves configuration strings from the local disk in the two steps of a remote service. A fetch
 * copies the built-in values, lays the file's entries over them and keeps the result as a
 * snapshot; GetValue sees it only once FetchAndActivateAsync has made it the active one. Until
 * then, and for keys the snapshot lacks, the values given to SetDefaults answer.
 */
using System.Text.Json;

/// <summary>Built-in values, overlaid by an optional JSON object in the data folder. A malformed file fails the fetch.</summary>
public sealed class LocalRemoteConfig(string dataFolder, TimeProvider clock) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private static readonly Dictionary<string, string> BuiltIn = new(OruAnalyticsManager.RemoteDefaults)
    {
        [OruAnalyticsManager.LIMIT_ADS_SHOP] = "5",
        [OruAnalyticsManager.LIMIT_ADS_LUCKYSPIN] = "5",
        [OruAnalyticsManager.REWARD_ADS_TIME_SPAN] = "45",
        [OruAnalyticsManager.INTER_ADS_TIME_SPAN] = "45",
    };

    private IReadOnlyDictionary<string, string>? defaults;
    private Snapshot? fetched;
    private Snapshot? active;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    /// <summary>Done at once: on another thread, the values would arrive in a different frame of every run.</summary>
    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        // A snapshot exactly as old as cacheExpiry is fetched again, so an expiry of zero reads
        // the file anew.
        if (fetched is null || clock.GetUtcNow() - fetched.Taken >= cacheExpiry)
            Fetch();
        return Task.CompletedTask;
    }

    public Task FetchAndActivateAsync()
    {
        // Activates the snapshot at hand, however old; only a missing one is fetched. If that
        // fails, active stays null.
        if (fetched is null)
            Fetch();
        active = fetched;
        return Task.CompletedTask;
    }

    public string GetValue(string key) =>
        active?.Values.GetValueOrDefault(key) ?? defaults?.GetValueOrDefault(key) ?? "";

    private void Fetch()
    {
        var path = Path.Combine(dataFolder, FileName);
        var values = new Dictionary<string, string>(BuiltIn);
        try
        {
            if (File.Exists(path))
            {
                using var overlay = JsonDocument.Parse(File.ReadAllText(path));
                // ToString gives a JSON string without its quotes and a number as written, so 30
                // becomes the text 30.
                foreach (var entry in overlay.RootElement.EnumerateObject())
                    values[entry.Name] = entry.Value.ToString();
            }
            // Reached only after the whole file is parsed, so a failure keeps the previous
            // snapshot.
            fetched = new(values, clock.GetUtcNow());
            LastFetch = new(FetchStatus.Success);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            LastFetch = new(FetchStatus.Failure, FetchFailure.Error);
        }
    }

    private sealed record Snapshot(Dictionary<string, string> Values, DateTimeOffset Taken);
}

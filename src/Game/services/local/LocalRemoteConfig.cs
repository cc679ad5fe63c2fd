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

    // Threads share these by swapping whole values, which never change afterwards.
    private volatile IReadOnlyDictionary<string, string>? defaults;
    private volatile Snapshot? fetched;
    private volatile Snapshot? active;
    private volatile FetchInfo lastFetch = new(FetchStatus.Pending);

    public FetchInfo LastFetch => lastFetch;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public Task FetchAsync(TimeSpan cacheExpiry) =>
        fetched is { } cached && clock.GetUtcNow() - cached.Taken < cacheExpiry ? Task.CompletedTask : Task.Run(Fetch);

    public async Task FetchAndActivateAsync()
    {
        if (fetched is null)
            await Task.Run(Fetch);
        active = fetched;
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
                foreach (var entry in overlay.RootElement.EnumerateObject())
                    values[entry.Name] = entry.Value.ToString();
            }
            fetched = new(values, clock.GetUtcNow());
            lastFetch = new(FetchStatus.Success);
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            lastFetch = new(FetchStatus.Failure, FetchFailure.Error);
        }
    }

    private sealed record Snapshot(Dictionary<string, string> Values, DateTimeOffset Taken);
}

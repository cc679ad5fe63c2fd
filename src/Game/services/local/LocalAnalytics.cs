/// <summary>Analytics that go to a file in the data folder and nowhere else.</summary>
public sealed class LocalAnalytics(string dataFolder) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName));
    private DateTime sessionStart;
    private DateTime lastEvent;

    public bool CollectionEnabled { get; set; } = true;
    /// <summary>
    /// A gap of exactly this length still belongs to the running session; only a longer one ends
    /// it.
    /// </summary>
    public TimeSpan SessionTimeout { get; set; } = TimeSpan.FromMinutes(30);

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (!CollectionEnabled)
            return;
        var now = Time.Now;
        // Duration drops the sign, so a clock set back by more than the timeout also starts a
        // session. The first event does so too, as lastEvent starts at year 1.
        if ((now - lastEvent).Duration() > SessionTimeout)
            sessionStart = now;
        lastEvent = now;
        file.Append([new("session", sessionStart.ToString("s")), new("event", name)], parameters);
    }
}

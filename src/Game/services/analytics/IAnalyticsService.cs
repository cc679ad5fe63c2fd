/// <summary>Where analytics events go. All but <see cref="LogEvent"/> may be called from any thread.</summary>
public interface IAnalyticsService
{
    bool CollectionEnabled { get; set; }

    /// <summary>A longer silence begins a new session.</summary>
    TimeSpan SessionTimeout { get; set; }

    /// <summary>Gives whether the service can work on this machine.</summary>
    Task<bool> CheckDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}

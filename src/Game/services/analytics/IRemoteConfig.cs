/// <summary>Values that can be tuned without a new build. May be called from any thread.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>The values of keys that no activated fetch holds.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Gets new values without putting them in force, unless the last ones are younger than the expiry.</summary>
    Task FetchAsync(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched values in force, fetching first if there are none.</summary>
    Task FetchAndActivateAsync();

    /// <summary>Empty for an unknown key.</summary>
    string GetValue(string key);
}

namespace Valdrun.Engine;

/// <summary>The translations of the running language, by term.</summary>
public static class Localization
{
    private static readonly PerRun<Dictionary<string, string>> Table = new(() => []);

    public static Dictionary<string, string> Terms => Table.Value;

    /// <summary>The term's translation, or the term itself if it has none.</summary>
    public static string Translate(string term) => Terms.GetValueOrDefault(term, term);
}

/// <summary>Attribution that goes to a file in the data folder and nowhere else.</summary>
public sealed class LocalAttribution(string dataFolder) : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    private readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName));

    public void TrackEvent(string token, IReadOnlyList<EventParameter> partnerParameters) =>
        file.Append([new("token", token)], partnerParameters);
}

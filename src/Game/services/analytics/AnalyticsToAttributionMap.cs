/// <summary>Which analytics events are mirrored to attribution, and under which tokens.</summary>
public class AnalyticsToAttributionMap
{
    public List<ValueConvert> valueConverts = [];

    public string? TokenOf(string eventName) => valueConverts.Find(row => row.id == eventName)?.value;
}

/// <summary>An analytics event's name and its attribution token.</summary>
public class ValueConvert
{
    public string id = "";
    public string value = "";
}

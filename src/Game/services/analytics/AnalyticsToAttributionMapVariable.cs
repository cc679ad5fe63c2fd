namespace Plexa;

/// <summary>The asset of an <see cref="AnalyticsToAttributionMap"/>.</summary>
public class AnalyticsToAttributionMapVariable
    : RecordVariable<AnalyticsToAttributionMap, AnalyticsToAttributionMapEvent>;

public sealed class AnalyticsToAttributionMapEvent : Callbacks<AnalyticsToAttributionMap>;

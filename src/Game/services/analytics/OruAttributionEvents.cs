/// <summary>Holds a list of attribution events. The mapping in force is <see cref="AnalyticsToAttributionMap"/>.</summary>
public class OruAttributionEvents : Component
{
    private static readonly PerRun<OruAttributionEvents?> _instance = new();

    public List<AttributionEvent> AttributionEvents = [];

    public static OruAttributionEvents? Instance => _instance.Value.OrNone();

    protected override void OnWake()
    {
        _instance.Value = this;
        SceneObject.KeepAcrossScenes();
    }
}

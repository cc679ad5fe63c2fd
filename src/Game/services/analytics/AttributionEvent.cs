/// <summary>An event's name and its attribution token.</summary>
public class AttributionEvent
{
    public string eventName = "";
    public string token = "";
}

/// <summary>Where attribution events go.</summary>
public interface IAttributionService
{
    void TrackEvent(string token, IReadOnlyList<EventParameter> partnerParameters);
}

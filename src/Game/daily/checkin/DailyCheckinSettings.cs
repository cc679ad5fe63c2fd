/// <summary>The calendar's days, in order.</summary>
public sealed class DailyCheckinSettings
{
    public List<ItemCheckin> listItemCheckin = [];
}

/// <summary>One day's cell of the calendar.</summary>
public sealed class ItemCheckInReward : Component
{
    private const int DaysInWeek = 7;

    private static readonly Color WeekEnd = Color.Bytes(215, 99, 12);

    public required Text textQuality;
    public required Text textDay;
    public required Image icon;
    public required Image bg;
    public required SceneObject lastWeek;
    public required Sprite lastWeek_spr;
    public required SceneObject checkIcon;

    /// <summary>Marks a missed day.</summary>
    public required SceneObject yet;
    public required SceneObject panelBlack;
    public required SceneObject select;

    /// <summary>Marks today.</summary>
    public required SceneObject light;
    public required Button btnSelect;
    public required IntGameEvent selectItemCheckIn;

    /// <summary>The day's number, from 1.</summary>
    public int mIndexDay { get; private set; }
    /// <summary>
    /// An empty reward until SetData replaces it.
    /// </summary>
    public ItemCheckin mItemCheckin { get; private set; } = new();
    public int coinUnlockItem => mItemCheckin.coinUnlockItem;
    public Sprite? Icon => Prizes.IconOf(ItemId);

    /// <summary>
    /// Spaces are dropped for the icon lookups, so an id of "A B" is looked up as "AB".
    /// </summary>
    private string ItemId => mItemCheckin.id.Replace(" ", "");

    /// <summary>
    /// Meant for a freshly made cell. The week-end look is only switched on here, so a cell filled
    /// again for an ordinary day would keep it.
    /// </summary>
    public void SetData(ItemCheckin reward, int day)
    {
        (mItemCheckin, mIndexDay) = (reward, day);
        (textQuality.Value, textDay.Value) = ($"x{reward.quality}", $"{day}");
        icon.Sprite = Prizes.IconOf(ItemId, "CheckIn");
        // Only days 7, 14, 21 and 28, and further multiples of seven, go on to the week-end look.
        if (day % DaysInWeek != 0)
            return;
        (lastWeek.Active, bg.Sprite, textDay.Color) = (true, lastWeek_spr, WeekEnd);
        Log.Info($"{day}");
    }

    /// <summary>
    /// Sends the index from 0, so day 3 raises 2. DailyCheckinManager.SelectItem adds the 1 back.
    /// </summary>
    public void OnClickItem() => selectItemCheckIn.Raise(mIndexDay - 1);

    /// <summary>
    /// The dark panel covers claimed and missed days alike. A cell can be both claimed and lit,
    /// once today's reward is taken.
    /// </summary>
    public void ShowState(bool claimed, bool missed, bool lit) =>
        (checkIcon.Active, yet.Active, panelBlack.Active, light.Active) = (claimed, missed, claimed || missed, lit);
}

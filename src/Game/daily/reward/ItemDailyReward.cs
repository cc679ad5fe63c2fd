/// <summary>The cell of one daily reward.</summary>
public sealed class ItemDailyReward : Component
{
    /// <summary>
    /// These three values must stay -1, 0 and 1, since the popup passes the result of Math.Sign
    /// straight in as the state.
    /// </summary>
    public const int Received = -1;
    public const int Current = 0;
    public const int Future = 1;

    public required Image icon;
    public required Image bg;
    public required Text textQuality;
    public required Text name;
    public required Sprite bgSelect;
    public required Sprite bgReceived;
    public required SceneObject pointCheckReceived;

    private Sprite? bgFuture;

    public int State { get; private set; } = Future;

    public void SetData(ItemReward reward, int state)
    {
        icon.Sprite = reward.icon ?? Prizes.IconOf(reward.id);
        (textQuality.Value, name.Value, State) = ($"x{reward.quality}", reward.name, state);
        // Keeps the background the cell had before its first change. Later calls leave it alone,
        // so a cell that was marked can go back to its plain look.
        bgFuture ??= bg.Sprite;
        bg.Sprite = state switch
        {
            Received => bgReceived,
            Current => bgSelect,
            _ => bgFuture,
        };
        pointCheckReceived.Active = state == Received;
    }
}

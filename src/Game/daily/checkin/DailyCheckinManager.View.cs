// The cells, and the claim panel beside them.
public sealed partial class DailyCheckinManager
{
    public required Template itemCheckInRewardTemplate;
    public required SceneObject parentItemCheckInReward;
    public required Text textDay;
    public required Image iconClaim;
    public required Text textQuality;
    public required Text textItem;
    public required Text textCoinUnlockItem;
    public required Text statusText;
    public required Text textTimer;
    public required SceneObject buttonClaim;
    public required SceneObject buttonCoin;

    /// <summary>Stands in for the other two when the day can't be claimed.</summary>
    public required SceneObject btnClaimDone;

    /// <summary>
    /// Position i holds day i + 1. CreateCells must have filled the list before any method below
    /// reads it.
    /// </summary>
    private readonly List<ItemCheckInReward> cells = [];

    private void CreateCells()
    {
        parentItemCheckInReward.DiscardChildren();
        cells.Clear();
        foreach (var reward in Days)
        {
            cells.Add(itemCheckInRewardTemplate.Instantiate(parentItemCheckInReward).Require<ItemCheckInReward>());
            // The count is read after the Add, so the first cell gets day 1 and the numbers match
            // the order of Days.
            cells[^1].SetData(reward, cells.Count);
        }
    }

    private void UpdateViewDailyCheckInReward()
    {
        dayClaim = Storage.SaveFile.LoadCount(ClaimedKey);
        // Capped because dayNow may equal the number of cells: with 28 cells and a dayNow of 28,
        // the lit day stays 28.
        var today = Math.Min(dayNow + 1, cells.Count);
        foreach (var cell in cells)
        {
            var day = cell.mIndexDay;
            // With a dayClaim of 2 and a dayNow of 4, days 1 and 2 show as claimed, 3 and 4 as
            // missed, and 5 is lit.
            cell.ShowState(claimed: day <= dayClaim, missed: day > dayClaim && day <= dayNow, lit: day == today);
        }
        Target(Math.Min(dayClaim + 1, cells.Count));
        statusText.Value = "";
    }

    private void SelectItem(int index)
    {
        Target(index + 1);
        // Target has just set the day that TargetIsForSale tests. That test comes first because a
        // day for sale also has an index below dayNow and would otherwise get the last message.
        statusText.Value =
            TargetIsForSale ? "USE COIN TO CLAIM"
            : index > dayNow ? "NOT AVAILABLE YET"
            : index < dayNow || check ? "CLAIM PREVIOUS DAYS"
            : "";
    }

    private void Target(int day)
    {
        // Sets mDayClaim while picking the cell. TargetIsFree and TargetIsForSale read that field,
        // so this has to run before the buttons are switched.
        var target = cells[(mDayClaim = day) - 1];
        foreach (var cell in cells)
            cell.select.Active = cell == target;
        (textDay.Value, iconClaim.Sprite, textQuality.Value) = ($"DAY {day}", target.Icon, target.textQuality.Value);
        textItem.Value = DatabaseItem.Instance.Find(target.mItemCheckin.id)?.Name ?? "";
        textCoinUnlockItem.Value = $"{target.coinUnlockItem}";
        (buttonClaim.Active, buttonCoin.Active) = (TargetIsFree, TargetIsForSale);
        // Covers claimed days, days still to come, and missed days that have an older unclaimed
        // one before them.
        btnClaimDone.Active = !TargetIsFree && !TargetIsForSale;
    }
}

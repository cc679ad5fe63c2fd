/// <summary>The slot machine that follows a won battle: one spin of authored reels, and a second one for a video.</summary>
public sealed class SlotMachine : ReelMachine
{
    public required InventoryVariable Inventory;
    public required DatabaseItem database;
    public required UpgradeConfig upgradeConfig;
    public required BoolVariable isShowRewardForThisBattle;
    public required Button btnWatchAgain;

    /// <summary>Where the prize flies to.</summary>
    public required Button btnUpgrade;
    public required UIElement dotUpgrade;

    /// <summary>
    /// Goes from 0 to 1 when the first roll ends and marks the video offer as used.
    /// </summary>
    private int indexRoll;

    public override void ShowSlotMachine()
    {
        if (Phase != SlotPhase.Closed)
            return;
        // The results are settled before the panel is shown; the reels only play towards them.
        TurnToOtherRow();
        Phase = SlotPhase.Rolling;
        uIElement.show();
    }

    public override void HideSlotMachine()
    {
        Phase = SlotPhase.Closed;
        uIElement.close();
    }

    public void RollAgain()
    {
        isShowRewardForThisBattle.Value = true;
        btnWatchAgain.SceneObject.Active = false;
        // The callback may come much later. By then the player may have picked a reel or left, and
        // a new roll would replace results that were already paid out, so it goes on only if a
        // choice is still open.
        OruManager.Instance?.ShowDefaultRewardAds(status =>
        {
            if (status != OruAdsManager.ShowAdsStatus.SUCCESS || Phase != SlotPhase.Choosing || !IsRunning)
                return;
            // Has to come before the reels start, so that they run with the new row's items.
            TurnToOtherRow();
            StartReels();
        });
    }

    public override void Close()
    {
        boxReward.close();
        var prize = slotMachineReward.SceneObject;
        // Ends tweens still running on the prize, which would otherwise pull against the flight
        // below.
        Tweens.Kill(prize);
        prize.TweenPosition(btnUpgrade.Position, PrizeSeconds).Eased(Ease.InBack).Delayed(PrizeDelay);
        // Has the same length and delay as the move, so the upgrade dot is refreshed just as the
        // prize arrives.
        prize
            .TweenRotation(360, PrizeSeconds)
            .From(0)
            .Eased(Ease.InBack)
            .Delayed(PrizeDelay)
            .OnComplete(UpdateViewUpgradeDot);
    }

    public void UpgradeClick() { }

    /// <summary>Whether the inventory has the cards for the next level of one of a character's stats, or of its skill.</summary>
    public bool CheckUpgradeAble(CharacterItem character, CharacterSavedData? record) =>
        record is not null && upgradeConfig.HasCardsToRaise(character, record, Inventory, database);

    protected override void OnFinishRoll()
    {
        // The end of the second roll stops here, so the video is offered once and the tutorial's
        // pointer is placed once.
        if (indexRoll > 0)
            return;
        indexRoll++;
        btnWatchAgain.SceneObject.Active = OruManager.IsRewardAdsReady("Default");
        var column = listColum[MiddleColumn];
        // Only in this tutorial step is the player pointed to the middle reel.
        if (stepTutorial.Value == StepTutorial.FIRST_UNLOCK_SKILL)
            PointAt(column.orderList[0].GetInChildren<Image>()!, column.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        indexColumChoosed.AddListener(OnChosenCollum);
        // Any change of the inventory can add or use up cards, so the dot is worked out again each
        // time.
        Inventory.AddListener(UpdateViewUpgradeDot);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        indexColumChoosed.RemoveListener(OnChosenCollum);
        Inventory.RemoveListener(UpdateViewUpgradeDot);
    }

    /// <summary>Each roll's results are in row 1 and row 2 by turns.</summary>
    private void TurnToOtherRow()
    {
        // Clearing first keeps one entry per reel, in reel order. OnChosenCollum depends on that
        // when it uses the chosen column as an index.
        cacheItemRewards.Clear();
        foreach (var reel in listItemSlotVariables.Select(variable => variable.Value))
        {
            // Swaps 1 and 2, and takes any other index to 1. The index is kept in the reel's
            // variable, so the next roll goes on from the row used last.
            reel.index = reel.index == 1 ? 2 : 1;
            cacheItemRewards.Add(reel.Result);
        }
        PromiseMiddle();
        CreateItemSlot();
    }

    private void OnChosenCollum()
    {
        // A choice counts only while one is open. The phase moves on before anything is paid, so a
        // second event, or a video that ends late, finds it closed.
        if (Phase != SlotPhase.Choosing)
            return;
        Phase = SlotPhase.Rewarded;
        var entry = cacheItemRewards[indexColumChoosed.Value];
        Inventory.ChangeQuantity(entry.item, entry.quantity);
        (btnWatchAgain.SceneObject.Active, layerEndgame.Active) = (false, true);
        ShowPrize(entry);
    }

    private void UpdateViewUpgradeDot()
    {
        var record = savedData.Find(choosedCharacter.Value);
        // The dot needs an unlocked character that the database knows as a CharacterItem, and
        // enough cards for it. A missing record fails the first test and hides the dot.
        dotUpgrade.ShowBool(
            record is { level: > 0 }
                && database.Find(record.characterID) is CharacterItem character
                && CheckUpgradeAble(character, record)
        );
    }
}

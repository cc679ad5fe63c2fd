/// <summary>The home screen's slot machine: each spin offers three cards, of which the player takes one.</summary>
public sealed partial class LuckySlotMachine : ReelMachine
{
    /// <summary>Layout pixels from a refused button up to its message.</summary>
    private const float DialogLift = 250;

    public required InventoryVariable inventory;
    public required ItemSlotGameEvent itemSlotGameEvent;
    public required GameEvent rollLuckySpin;
    public required IntGameEvent rewardCoin;
    public required GameEvent showPanelShop;
    public required Text textSpin;
    public required UIElement dialog;
    public required SceneObject popUp;
    public required Text textContent;

    /// <summary>A spin is paid for, and its reward not yet picked.</summary>
    private bool IsBusy => Phase is SlotPhase.Rolling or SlotPhase.Choosing;

    private bool IsLesson => stepTutorial.Value is StepTutorial.FIRST_LUCKY or StepTutorial.SECOND_LUCKY;

    public override void ShowSlotMachine()
    {
        // Prepare would deal over a spin that is already paid for, so a request to show is ignored
        // until the reward is picked.
        if (IsBusy)
            return;
        Prepare();
        uIElement.show();
    }

    public override void HideSlotMachine()
    {
        if (IsBusy)
            return;
        Phase = SlotPhase.Closed;
        HideDialog();
        boxReward.close();
        uIElement.close();
        freeSpin.Stop();
    }

    public override void Close()
    {
        // Only a picked reward can be left. Prepare then deals the next spin and reopens the pay
        // buttons by setting Idle.
        if (Phase != SlotPhase.Rewarded)
            return;
        boxReward.close();
        Prepare();
    }

    public void ShowDialog(string message, SceneObject button)
    {
        // The lift follows the popup's scale: at 0.5 the message sits 125 above the button instead
        // of 250.
        popUp.Position = button.Position + Vec.Up * DialogLift * uIElement.SceneObject.Scale;
        textContent.Value = message;
        dialog.show();
    }

    public void HideDialog() => dialog.close();

    public void ShowPanelShop() => showPanelShop.Raise();

    protected override void CreateItemSlot()
    {
        // The cells must exist before the columns are switched on again, because Rewind compares
        // the result's row with the number of cells to choose what the resting reel shows.
        base.CreateItemSlot();
        // Enabling a column lifts its darkness and locks it at its start.
        foreach (var column in listColum)
        {
            column.SceneObject.Active = false;
            column.SceneObject.Active = true;
        }
    }

    /// <summary>
    /// Called once the last reel has stopped and the phase is Choosing, so the cell pointed at can
    /// already be picked.
    /// </summary>
    protected override void OnFinishRoll()
    {
        var icon = listColum[MiddleColumn].ResultCell.icon;
        if (IsLesson)
            PointAt(icon, icon.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        itemSlotGameEvent.AddListener(OnChosenCollum);
        inventory.AddListener(ShowTickets);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        itemSlotGameEvent.RemoveListener(OnChosenCollum);
        inventory.RemoveListener(ShowTickets);
    }

    private void Prepare()
    {
        (Phase, textSpin.Value, layerEndgame.Active) = (SlotPhase.Idle, "SPIN", false);
        ShowTickets();
        TimeSlotMachine();
        // Dealing comes before the cells are made, since each column fills its cells from the
        // entries dealt here.
        Deal();
        CreateItemSlot();
    }

    private void Roll()
    {
        HideDialog();
        rollLuckySpin.Raise();
        layerEndgame.Active = true;
        // The tutorial repeats a spin that was left unfinished.
        if (!IsLesson)
            PromiseMiddle();
        // Comes after the promise, so a player who quits while the reels turn is already owed the
        // middle result.
        StartReels();
    }

    /// <summary>
    /// Reached through a click on a cell. The first pick moves the phase on to Rewarded, so a
    /// second click in the same spin grants nothing.
    /// </summary>
    private void OnChosenCollum(ItemSlot entry)
    {
        if (Phase != SlotPhase.Choosing)
            return;
        Phase = SlotPhase.Rewarded;
        if (stepTutorial.Value == StepTutorial.FIRST_LUCKY)
            stepTutorial.Value = StepTutorial.FIRST_UNLOCK_SKILL;
        else if (stepTutorial.Value == StepTutorial.SECOND_LUCKY)
            stepTutorial.Value = StepTutorial.FIRST_UPGRADE_CHARACTER;
        // Granted before ShowPrize, which forgets the owed prize. In the opposite order, quitting
        // in between could lose both.
        inventory.Grant(entry.item.ID, entry.quantity, rewardCoin);
        ShowPrize(entry);
    }
}

/// <summary>What both slot machines are: three reels, of whose results the player picks one.</summary>
public abstract class ReelMachine : Component
{
    protected const int MiddleColumn = 1;
    protected const float PrizeDelay = 0.1f;
    protected const float PrizeSeconds = 0.3f;

    public required ReelColumn[] listColum;
    public required ListItemSlotVariable[] listItemSlotVariables;
    public required Template itemSlotTemplate;
    public required GameEvent showSlotMachine;
    public required GameEvent hideSlotMachine;
    public required UIElement uIElement;
    public required UIElement boxReward;
    public required ItemSlotMachine slotMachineReward;
    public required SceneObject layerEndgame;

    /// <summary>The number of reels that are turning.</summary>
    public required IntVariable dirtySlot;
    public required IntVariable indexColumChoosed;
    public required StringVariable choosedCharacter;
    public required CharacterSavedDataCollection savedData;
    public required StepTutorialVariable stepTutorial;

    /// <summary>The result of each reel.</summary>
    protected readonly List<ItemSlot> cacheItemRewards = [];

    public SlotPhase Phase { get; protected set; }

    public abstract void ShowSlotMachine();

    public abstract void HideSlotMachine();

    /// <summary>Leaves the reward box.</summary>
    public abstract void Close();

    protected abstract void OnFinishRoll();

    protected virtual void CreateItemSlot()
    {
        foreach (var (index, column) in listColum.Index())
        {
            column.IndexColum = index;
            column.Fill(itemSlotTemplate);
        }
    }

    protected void StartReels()
    {
        Phase = SlotPhase.Rolling;
        foreach (var column in listColum)
            column.StartSlot();
    }

    /// <summary>A player who quits before picking gets the middle reel's result.</summary>
    protected void PromiseMiddle()
    {
        var entry = cacheItemRewards[MiddleColumn];
        OwedPrizes.Promise(new ItemWithQuantity(entry.item.ID, entry.quantity));
    }

    /// <summary>Opens the reward box, in which the prize slides from its reel to the middle.</summary>
    protected void ShowPrize(ItemSlot entry)
    {
        OwedPrizes.Forget();
        var (column, prize) = (indexColumChoosed.Value, slotMachineReward.SceneObject);
        slotMachineReward.SetData(entry, column);
        prize.Position = prize.Position with { X = listColum[column].Position.X };
        prize.TweenLocalPosition(prize.LocalPosition with { X = 0 }, PrizeSeconds).Delayed(PrizeDelay);
        boxReward.show();
    }

    /// <summary>Has the tutorial point at a picture of the middle reel until its result is picked.</summary>
    protected void PointAt(Image picture, Vector2 center) =>
        GlobalEventBus.TriggerEvent(
            new TutorialEvent
            {
                mask = picture.Sprite,
                focusRect = Bounds.Around(center, picture.Rect.Size),
                OnClick = listColum[MiddleColumn].ResultCell.GetInChildren<Button>()!.OnClick,
                scale = picture.SceneObject.Scale,
            }
        );

    protected override void OnEnable()
    {
        dirtySlot.AddListener(OnReelsCounted);
        showSlotMachine.AddListener(ShowSlotMachine);
        hideSlotMachine.AddListener(HideSlotMachine);
    }

    protected override void OnDisable()
    {
        dirtySlot.RemoveListener(OnReelsCounted);
        showSlotMachine.RemoveListener(ShowSlotMachine);
        hideSlotMachine.RemoveListener(HideSlotMachine);
    }

    private void OnReelsCounted()
    {
        // Reels also leave the count when they are switched off.
        if (dirtySlot.Value != 0 || Phase != SlotPhase.Rolling || !uIElement.IsRunning)
            return;
        Phase = SlotPhase.Choosing;
        OnFinishRoll();
    }
}

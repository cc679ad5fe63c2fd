/// <summary>One reel of a slot machine. It takes a pick only from the moment the last reel stops until one is made.</summary>
public abstract class ReelColumn : Component
{
    protected const float SettleSeconds = 0.2f;

    private const int Laps = 10;
    private const float RestSeconds = 0.1f;
    private const float Darkness = 0.8f;
    private const float DarkenSeconds = 0.3f;

    /// <summary>Holds the cells and is as high as all of them. Its parent has the <see cref="ReelWindow"/>.</summary>
    public required SceneObject Move;

    /// <summary>Seconds of travel.</summary>
    public float timeSlot;
    public required ListItemSlotVariable ItemSlotVariable;
    public required SceneObject LockItem;
    public required Image blackLayer;

    /// <summary>Counts the machine's turning reels.</summary>
    public required IntVariable markDirtySlotMachine;
    public required IntVariable selectedIndexColum;
    public Callbacks onStopped = [];
    public readonly List<SceneObject> orderList = [];

    private bool counted;

    public int IndexColum { get; set; }

    public ItemSlotMachine ResultCell => orderList[ItemSlotVariable.Value.index].Require<ItemSlotMachine>();

    private ReelWindow Window => Move.Parent!.Require<ReelWindow>();

    public void StartSlot() => Spin(delay: 0);

    /// <summary>Gives each entry of the variable a cell.</summary>
    public void Fill(Template cellTemplate)
    {
        foreach (var (row, entry) in ItemSlotVariable.Value.listItemSlot.Index())
        {
            if (row == orderList.Count)
                orderList.Add(cellTemplate.Instantiate(Move));
            orderList[row].Require<ItemSlotMachine>().SetData(entry, IndexColum);
        }
        resort();
    }

    public void resort()
    {
        foreach (var (row, cell) in orderList.Index())
        {
            cell.SiblingIndex = row;
            cell.LocalPosition = new(0, -cell.Rect.Size.Y * (row + 0.5f));
        }
    }

    public void onSelectColum()
    {
        LockItem.Active = blackLayer.SceneObject.Active = true;
        blackLayer.TweenAlpha(Darkness, DarkenSeconds).From(0);
    }

    public void UpdateSlotView() { }

    protected override void OnEnable()
    {
        blackLayer.SceneObject.Active = false;
        selectedIndexColum.AddListener(onSelectColum);
        Rewind();
    }

    protected override void OnDisable()
    {
        selectedIndexColum.RemoveListener(onSelectColum);
        Tweens.Kill(Move);
        Halt();
    }

    protected void Spin(float delay)
    {
        StopAllRoutines();
        if (!counted)
            markDirtySlotMachine.Value++;
        counted = true;
        Rewind();
        StartRoutine(Turn(delay));
    }

    /// <summary>The steps of one turn, from <see cref="Travel"/> to <see cref="Unlock"/>.</summary>
    protected abstract IEnumerable<Wait> Turn(float delay);

    protected IEnumerable<Wait> Travel()
    {
        OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.SlotMachine, false, SceneObject);
        var end = Move.Parent!.Rect.Size.Y * (ItemSlotVariable.Value.index + 1) + Move.Rect.Size.Y * Laps;
        Move.Rect.TweenAnchoredPosition(new(0, end), timeSlot).Eased(Ease.OutSine).OnComplete(onStopped.Invoke);
        yield return Wait.Seconds(timeSlot + RestSeconds);
    }

    protected void Halt()
    {
        if (!counted)
            return;
        counted = false;
        markDirtySlotMachine.Value--;
        OruSoundManager.Instance?.StopSoundGroupName(AudioGroupConstrant.SlotMachine, SceneObject);
    }

    protected Wait LastReel() => Wait.Until(() => markDirtySlotMachine.Value == 0);

    protected void Unlock() => Window.Enabled = LockItem.Active = false;

    private void Rewind()
    {
        Window.Enabled = LockItem.Active = true;
        // A reel at rest shows its last row, which must not give the result away.
        Window.Lead = ItemSlotVariable.Value.index == orderList.Count - 1 ? 1 : 0;
        Move.Rect.AnchoredPosition = Vector2.Zero;
        resort();
    }
}

/// <summary>A prize wheel with one ring or two. All wheels share one free spin in 24 hours.</summary>
public sealed class WheelSpinPopup : Component
{
    /// <summary>
    /// The first eight entries of the two-ring setting fill the inner ring and the rest the outer
    /// one, so that setting needs at least eight entries or the slices in OnStart throw.
    /// </summary>
    private const int InnerSegments = 8;

    private static readonly StoredMoment NextSpin = new("TimeWheel");

    public TypeWheel typeWheel;
    public required WheelSpinSettingVariable settingVariable1Loop;
    public required WheelSpinSettingVariable settingVariable2Loop;
    public required SpinWheelManager spinWheelManager;
    public required Template itemWheelTemplate;
    public required Template itemWheelLargeTemplate;
    public required SceneObject[] listItemWheelParent;

    /// <summary>The places on the outer ring of two.</summary>
    public SceneObject[] listItemWheelParentLarge = [];
    public required GameEvent showWheelSpinGameEvent;
    public required GameEvent showWheelSpin2LoopGameEvent;
    public required ListWheelResultGameEvent listWheelResultGameEvent;
    public required Button btnSpin;
    public required SceneObject timer;
    public required Text textTimer;
    public required UIElement uIElement;
    public required InventoryVariable inventory;
    public required IntGameEvent rewardCoin;
    public Callbacks<ItemWithQuantity[]> onClaimed = [];

    private readonly Countdown countdown = new();

    /// <summary>False from the moment the popup starts to close, when its button can still be hit.</summary>
    private bool open;

    public enum TypeWheel
    {
        Wheel1Loop,
        Wheel2loop,
    }

    public static bool HasFreeSpin => !NextSpin.IsAhead;

    private GameEvent ShowEvent =>
        typeWheel == TypeWheel.Wheel1Loop ? showWheelSpinGameEvent : showWheelSpin2LoopGameEvent;

    public void ShowWheelSpin()
    {
        open = true;
        uIElement.show();
        UpdateView();
    }

    /// <summary>Refused during a spin, which would stand still with the popup hidden.</summary>
    public void HideWheelSpin()
    {
        // The spin manager is asked directly, so a spin from OnClickSpinAds holds the popup open
        // too.
        if (spinWheelManager.IsWheelSpinning())
            return;
        open = false;
        uIElement.close();
        // The next ShowWheelSpin calls UpdateView, which starts the countdown afresh.
        StopAllRoutines();
    }

    public void OnClickSpin()
    {
        if (!open || !HasFreeSpin || spinWheelManager.IsWheelSpinning())
            return;
        spinWheelManager.OnSpinButtonClick();
        // Asked again because the call above may not have started a spin. Only a wheel that is
        // really turning uses up the free spin and owes prizes.
        if (spinWheelManager.IsWheelSpinning())
        {
            // The wait runs from the moment of the spin and not from midnight: a spin at 18:00
            // frees the next one at 18:00 the day after.
            NextSpin.Value = Time.Now.AddDays(1);
            // The draw is known as soon as the wheel starts, so its prizes are noted as owed now.
            // UpdateContent clears the note when the result event arrives.
            OwedPrizes.Promise(spinWheelManager.Drawn.Select(PrizeOf));
        }
        UpdateView();
    }

    /// <summary>A spin that costs nothing and leaves the timer alone.</summary>
    public void OnClickSpinAds() => spinWheelManager.OnSpinButtonClick();

    protected override void OnEnable()
    {
        // ShowEvent is chosen from typeWheel on each read, so typeWheel must not change while the
        // popup is enabled, or OnDisable would remove the listener from the other event.
        ShowEvent.AddListener(ShowWheelSpin);
        listWheelResultGameEvent.AddListener(UpdateContent);
    }

    protected override void OnStart()
    {
        if (typeWheel == TypeWheel.Wheel1Loop)
        {
            Fill(
                spinWheelManager.items,
                settingVariable1Loop.Value.listItemWheel,
                itemWheelTemplate,
                listItemWheelParent
            );
            return;
        }
        var segments = settingVariable2Loop.Value.listItemWheel;
        Fill(spinWheelManager.itemSmall, segments[..InnerSegments], itemWheelTemplate, listItemWheelParent);
        Fill(spinWheelManager.items, segments[InnerSegments..], itemWheelLargeTemplate, listItemWheelParentLarge);
    }

    protected override void OnDisable()
    {
        ShowEvent.RemoveListener(ShowWheelSpin);
        listWheelResultGameEvent.RemoveListener(UpdateContent);
    }

    private static ItemWithQuantity PrizeOf(WheelResult result) => new(result.id, result.quality);

    private static void Fill(
        List<SpinWheelManager.SpinItem> ring,
        List<SpinWheelManager.SpinItem> segments,
        Template cell,
        SceneObject[] places
    )
    {
        // Appends to the manager's own list, so filling a ring twice would double its segments.
        ring.AddRange(segments);
        // Segment 0 goes to the first place, segment 1 to the second, and so on. There must be at
        // least as many places as segments, or the index runs out of range.
        foreach (var (index, segment) in segments.Index())
            cell.Instantiate(places[index]).Require<ItemWheel>().SetData(segment);
    }

    private void UpdateContent(ListWheelResult spin)
    {
        foreach (var result in spin.listWheelResult)
            Log.Info($"ID:{result.id} ----- Quality:{result.quality}");
        // The debt is dropped before the grant, so that a prize is not left both granted and owed.
        OwedPrizes.Forget();
        onClaimed.Invoke(inventory.Grant(spin.listWheelResult.Select(PrizeOf), rewardCoin));
    }

    private void UpdateView()
    {
        // Stopped first, so that a countdown from an earlier call does not go on writing to the
        // same text.
        countdown.Stop();
        // A pending moment shows the timer and locks the button; null does the reverse. UpdateView
        // is also handed to the countdown as its last argument, so the view can refresh itself
        // once the wait is over.
        var next = NextSpin.Pending();
        (timer.Active, btnSpin.Interactable) = (next is not null, next is null);
        if (next is { } moment)
            countdown.Start(this, moment, left => textTimer.Value = Countdown.AsUnits(left), UpdateView);
    }
}

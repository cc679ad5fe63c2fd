/*
 * Shows one character as a live preview and keeps it in step with scrolling, evolution and
 * unlocking. setData builds the model and fills the unlock offer, and a short countdown in
 * OnLateUpdate then hooks up its events and feedback. While the carousel moves, UpdateView makes
 * the tank run; when it settles, EndScrollSnap makes the chosen tank greet and idle and stops the
 * others. Cards listen to the same shared variables and events, so each handler tests IsChosen or
 * the id to find out whether it is concerned. Handlers can run before setData, which is why many
 * return on a null cacheInfo.
 */
using Quillet.UI;

/// <summary>One card of a carousel: a live tank in its evolution's skin and, while it is locked, its unlock.</summary>
public sealed partial class ItemSlotCharacter : Component, EventListener<EvoEvent>
{
    private const float SetupDelay = 0.1f;
    private const float FocusDelay = 0.01f;
    private const string FillAmount = "_FillAmount";

    public required StringVariable chooseCharacter;
    public required IntVariable indexChooseCard;

    /// <summary>Selects the show style.</summary>
    public required IntVariable indexScroll;
    public required IntGameEvent clickItemCard;
    public required GameEvent endScrollSnap;
    public required GameEvent unlockClick;
    public required GameEvent unlockCharacter;
    public required CharacterSavedDataCollection savedData;
    public required InventoryVariable inventoryVariable;
    public required GameConfig gameConfig;
    public required DatabaseItem databaseItem;
    public required Text textNameCharacter;

    /// <summary>The preview is made under it.</summary>
    public required Image bgCardCharacter;
    public required Image iconCardCharacter;
    public required UIElement unlockLayer;
    public required Text desUnlock;
    public required Button btnUnlock;
    public Material? materialNotSelect;
    public FeedbackPlayer? unlockFeedBacks;

    private FeedbackPlayer? attackFeedBacks;
    private SceneObject mCharacter = null!;
    private Skeleton tank = null!;
    private Material? cacheIntanceMaterial;
    /// <summary>
    /// The card's place in the list as dealt; place 0 gets no special material in TakeUpFocus, the
    /// others get materialNotSelect.
    /// </summary>
    private int mFistSelect;
    /// <summary>
    /// Seconds left until SetUpPreview; zero or less means that nothing is pending.
    /// </summary>
    private float delaySetup;
    /// <summary>
    /// The evolution step that the skin was last set to, at least 1. ChangeSavedData compares the
    /// record with it to skip changes that don't touch evolution.
    /// </summary>
    private int cacheEvo;

    public CardCharacter? cacheInfo { get; private set; }

    private bool IsChosen => cacheInfo?.id == chooseCharacter.Value;
    /// <summary>
    /// Needs setData to have run and a record to exist. HomeManager completes the records before it
    /// raises the list or deals cards.
    /// </summary>
    private CharacterSavedData Record => savedData.Find(cacheInfo!.id)!;

    public void setData(CardCharacter card, int fisrtSelect)
    {
        (cacheInfo, mFistSelect) = (card, fisrtSelect);
        (textNameCharacter.Value, textNameCharacter.Color) = (card.name, card.colorTextName);
        bgCardCharacter.Sprite = card.bgCard;

        // A record at step 0 wears skin "1". From step 2 on a model of its own is tried, such as
        // "UI_EVO3" for step 3, and the card's icon is the fallback.
        cacheEvo = Math.Max(Record.evolLevel, 1);
        var evolved = cacheEvo >= 2 ? databaseItem.Find(card.id)?.GetModelState($"UI_EVO{cacheEvo}")?.value : null;
        mCharacter = (evolved ?? card.icon!).Instantiate(bgCardCharacter.SceneObject);
        tank = mCharacter.GetInChildren<Skeleton>(includeInactive: true)!;
        // Flash writes to this material, so each card owns a copy and leaves the other tanks
        // alone. OnDestroy destroys it.
        tank.Material = cacheIntanceMaterial ??= tank.Material?.Copy() ?? new();
        tank.SkinName = TankModel.SkinOf(cacheEvo);
        delaySetup = SetupDelay;

        FillUnlock();
    }

    public void ChooseCharacter()
    {
        chooseCharacter.Value = cacheInfo!.id;
        chooseCharacter.Raise();
        // The sibling index serves as the page number that ScrollChooseCharacter goes to.
        clickItemCard.Raise(SceneObject.SiblingIndex);
    }

    /// <summary>
    /// Runs the fill from 2.5 down to 0. Flood clamps the skeleton's flash to 1, so the flash holds
    /// at full strength until the fill drops below 1.
    /// </summary>
    public void Flash() => Tweens.To(this, () => cacheIntanceMaterial!.GetFloat(FillAmount), Flood, 0, 0.4f).From(2.5f);

    public void OnBusEvent(EvoEvent evolved)
    {
        if (evolved.idCharacter == cacheInfo?.id)
            RefreshSkin();
    }

    protected override void OnEnable()
    {
        chooseCharacter.AddListener(UpdateView);
        indexScroll.AddListener(changeIndex);
        endScrollSnap.AddListener(EndScrollSnap);
        unlockClick.AddListener(OnUnlockCharacter);
        inventoryVariable.AddListener(RefreshUnlockOffer);
        savedData.onChangeCollection += ChangeSavedData;
        GlobalEventBus.AddListener(this);
        RefreshSkin();
        // The wait lets a setData called right after instantiation finish first, since TakeUpFocus
        // reads the place it stores.
        StartRoutine(TakeUpFocus());
    }

    protected override void OnDisable()
    {
        chooseCharacter.RemoveListener(UpdateView);
        indexScroll.RemoveListener(changeIndex);
        endScrollSnap.RemoveListener(EndScrollSnap);
        unlockClick.RemoveListener(OnUnlockCharacter);
        inventoryVariable.RemoveListener(RefreshUnlockOffer);
        savedData.onChangeCollection -= ChangeSavedData;
        GlobalEventBus.RemoveListener(this);
    }

    protected override void OnLateUpdate()
    {
        // The first test stops the countdown once it has run out, so setup happens once for each
        // setData. With frames of 0.04 s, 0.1 goes to 0.06, 0.02 and then below zero, and setup
        // runs on the third.
        if (delaySetup > 0 && (delaySetup -= Time.Delta) <= 0)
            SetUpPreview();
    }

    protected override void OnDestroy() => cacheIntanceMaterial?.Destroy();

    private IEnumerable<Wait> TakeUpFocus()
    {
        yield return Wait.Seconds(FocusDelay);
        bgCardCharacter.Material = textNameCharacter.Material = mFistSelect == 0 ? null : materialNotSelect;
        EndScrollSnap();
    }

    private void SetUpPreview()
    {
        RefreshSkin();
        tank.OnEvent.Add(OnEvent);
        attackFeedBacks = mCharacter.GetInChildren<FeedbackPlayer>();
        // TakeUpFocus may have settled the card already; settling again restarts the greeting now
        // that events and feedback are connected.
        if (IsChosen)
            EndScrollSnap();
    }

    private void ChangeSavedData()
    {
        if (cacheInfo is not null && Record.evolLevel != cacheEvo)
            RefreshSkin();
    }

    private void RefreshSkin()
    {
        // OnEnable calls this on a new card before setData, when there is no model or skeleton
        // yet.
        if (cacheInfo is null)
            return;
        cacheEvo = Math.Max(Record.evolLevel, 1);
        mCharacter.Get<SkinController>()?.SetSkin(TankModel.SkinOf(cacheEvo));
        tank.SkinName = TankModel.SkinOf(cacheEvo);
    }

    private void Flood(float amount)
    {
        cacheIntanceMaterial!.SetFloat(FillAmount, amount);
        tank.FlashAmount = Num.Clamp01(amount);
    }
}

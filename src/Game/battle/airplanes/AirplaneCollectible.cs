/*
 * Carries one reward and, when a damaging hit lands during the battle, sends its icon off by event
 * and despawns the plane. AddItem loads the reward beforehand, and Send notes it in unpaid. The
 * amount reaches the collection only in Pay, which runs when the icon lands or when the battle
 * ends, whichever comes first. A guide for one level runs beside this, and stops at a hit or at
 * the first reward icon.
 */
namespace Oru.Valdrun;

/// <summary>A plane that carries a reward, which flies to its counter when the plane is hit.</summary>
public sealed class AirplaneCollectible : Component, ITakenDamageAble, EventListener<SpawnIconHommingEvent>
{
    private const int GuidedLevel = 10000;
    private const float GuideDelay = 2;
    private const string GuideText = "This is bonus level. Shoot planes to get rewards.";
    private const string IconState = "AIR_PLANE_BONUS";
    private const float IconScale = 1.3f;

    public SpriteRenderer? icon;

    /// <summary>The icon's longer side is 1.3 times this.</summary>
    public float claimSize = 2;
    public FeedbackPlayer? explosionFeedBack;
    public required ItemQuantityCollectionVariable collection;
    public required StateLevelGameVariable stateGame;

    /// <summary>Where an item without a counter of its own flies to.</summary>
    public SceneObjectVariable? defaultHomming;
    public UIElement? tutorialLayer;
    public required IntVariable currentLevel;

    /// <summary>Rewards whose icons have not landed yet; the plane may be on its next flight by then.</summary>
    private readonly List<ItemWithQuantity> unpaid = [];
    /// <summary>
    /// Claimed once on wake and cleared by EndGuide, so a later flight of the same plane starts no
    /// second guide.
    /// </summary>
    private bool isTutorial;

    public BaseItem? cacheItem { get; private set; }

    public int cacheQuantity { get; private set; }

    public void AddItem(BaseItem? item, int quantity)
    {
        (cacheItem, cacheQuantity) = (item, quantity);
        if (icon is null)
            return;
        icon.Sprite = item?.GetIconState(IconState)?.value;
        // The division by the longer side makes icons of different sizes look alike: with
        // claimSize 2, a sprite of 4 by 1 is scaled by 2 / 4 * 1.3 = 0.65. Without a sprite the
        // old scale stays.
        if (icon.Sprite is { WorldSize: var size })
            icon.SceneObject.LocalScale = new(claimSize / MathF.Max(size.X, size.Y) * IconScale);
    }

    public void Damage(int damage, SceneObject? instigator)
    {
        if (damage <= 0 || !IsRunning || stateGame.Value.IsOver())
            return;
        EndGuide();
        if (cacheItem is not null)
            Send(cacheItem);
        explosionFeedBack?.Play(Position);
        TankUltis.Despawn(SceneObject);
    }

    /// <summary>
    /// The bus does not tell who sent the reward, so another plane's icon ends this plane's guide
    /// too.
    /// </summary>
    public void OnBusEvent(SpawnIconHommingEvent reward) => EndGuide();

    protected override void OnWake()
    {
        // Held from wake to destroy rather than from enable to disable, so a plane that is
        // disabled while its icon flies still pays at the end of the battle.
        stateGame.AddListener(PayAtEndOfBattle);
        isTutorial =
            currentLevel.Value == GuidedLevel && FirstTime.ClaimFlag(TankConstrant.SaveTag.FIRST_AIR_PLANE_BONUS);
    }

    protected override void OnEnable()
    {
        GlobalEventBus.AddListener<SpawnIconHommingEvent>(this);
        if (isTutorial)
            StartRoutine(Guide());
        else
            tutorialLayer?.close();
    }

    protected override void OnDisable() => GlobalEventBus.RemoveListener<SpawnIconHommingEvent>(this);

    protected override void OnDestroy() => stateGame.RemoveListener(PayAtEndOfBattle);

    private void Send(BaseItem item)
    {
        var reward = new ItemWithQuantity(item.ID, cacheQuantity);
        // Noted before the event goes out, because Pay ignores a reward that is not in the list,
        // even if onComplete runs at once.
        unpaid.Add(reward);
        GlobalEventBus.TriggerEvent(
            new SpawnIconHommingEvent
            {
                target = TankUltis.hommingCollection.GetValueOrDefault(item.ID).OrNone() ?? defaultHomming?.Value,
                pos = Position,
                icon = item.Icon,
                quantity = reward.quantity,
                customSize = new(0.3f, 0.4f),
                onComplete = () => Pay(reward),
            }
        );
    }

    private void Pay(ItemWithQuantity reward)
    {
        // The icon's landing and the end of the battle may both ask for the same reward; only the
        // first finds it here.
        if (!unpaid.Remove(reward))
            return;
        var items = collection.Value.items;
        if (items.Find(held => held.itemID == reward.itemID) is { } entry)
            entry.quantity += reward.quantity;
        else
            items.Add(reward);
        collection.Raise();
    }

    private void PayAtEndOfBattle()
    {
        // Pay takes the first entry out, so the loop comes to an end.
        while (stateGame.Value.IsOver() && unpaid.Count > 0)
            Pay(unpaid[0]);
    }

    private IEnumerable<Wait> Guide()
    {
        yield return Wait.Seconds(GuideDelay);
        // The guide may have been ended during the wait.
        if (isTutorial)
            GlobalEventBus.TriggerEvent(
                new TutorialEventInGame
                {
                    objectToFocus = SceneObject,
                    guideString = GuideText,
                    deltaPos = Vec.Up * 3,
                }
            );
    }

    private void EndGuide()
    {
        if (isTutorial && tutorialLayer is { SceneObject.Active: true })
            tutorialLayer.close();
        isTutorial = false;
    }
}

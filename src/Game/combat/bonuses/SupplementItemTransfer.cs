namespace Oru.Valdrun;

/// <summary>A supply plane. It carries one bonus item, which goes to whoever's shot brings it down.</summary>
public class SupplementItemTransfer : Component, EventListener<PickItemEvent>
{
    private const string FallbackItem = "HealBuff";
    private const int Skins = 3;
    private const float HoldAfterRevive = 3;

    /// <summary>The items that it may carry.</summary>
    public ItemBonusContainerReference bonusItems = new();
    public SpriteRenderer? itemIcon;

    /// <summary>Faces left until it is mirrored.</summary>
    public SceneObject? model;
    public GameEvent? startRevive;
    public GameEvent? endRevive;
    public float factorSpeed = 1;

    /// <summary>Shown until the player has shot down a first plane.</summary>
    public UIElement? tutorialLayer;

    /// <summary>Raised whenever a plane dies.</summary>
    public GameEvent? aidplaneEvent;

    private Tween? TweenMove;
    private bool firstSup = true;

    public ItemBonus? itemBonus { get; private set; }

    /// <summary>Chosen in its first life, and kept.</summary>
    public string AssignedSkin { get; private set; } = "";

    /// <param name="side">-1 for a plane that enters on the left, 1 for one that enters on the right.</param>
    public void setSide(int side) =>
        model?.LocalScale = model.LocalScale with { X = MathF.Abs(model.LocalScale.X) * side };

    /// <summary>Flies level to an x, and leaves there.</summary>
    public void FlyTo(float x, float speed)
    {
        Tweens.Kill(SceneObject);
        TweenMove = Tweens
            .To(
                SceneObject,
                () => Position.X,
                now => Position = Position with { X = now },
                x,
                MathF.Abs(x - Position.X) / (speed * factorSpeed)
            )
            .Eased(Ease.Linear)
            .OnComplete(() => TankUltis.Despawn(SceneObject));
    }

    public virtual void OnBusEvent(PickItemEvent pick)
    {
        firstSup = false;
        if (tutorialLayer is { SceneObject.Active: true })
            tutorialLayer.close();
    }

    protected override void OnEnable()
    {
        // Read in each life, since a plane that waited in its pool has not heard of the first pick.
        firstSup &= Storage.SaveFile.Load(TankConstrant.SaveTag.FIRST_SUPP, true);
        tutorialLayer?.ShowBool(firstSup);
        if (firstSup)
            GlobalEventBus.AddListener(this);
        itemBonus = DrawItem();
        itemIcon?.Sprite = itemBonus?.Icon;
        if (AssignedSkin.Length == 0 && GetInChildren<Skeleton>(includeInactive: true) is { } skeleton)
            skeleton.SkinName = AssignedSkin = $"mb_{Rng.Looks.Range(1, Skins + 1)}";
        Get<OruHealth>()?.OnDeath.Add(onDeath);
        startRevive?.AddListener(OnStartRevive);
        endRevive?.AddListener(OnEndRevive);
    }

    protected override void OnDisable()
    {
        TweenMove?.Kill();
        CancelCalls();
        Get<OruHealth>()?.OnDeath.Remove(onDeath);
        startRevive?.RemoveListener(OnStartRevive);
        endRevive?.RemoveListener(OnEndRevive);
        GlobalEventBus.RemoveListener(this);
    }

    private ItemBonus? DrawItem()
    {
        var offered = bonusItems.Value.items;
        var rows = BonusItemController.InstanceRaw?.items ?? [];
        var id = Rng.Rules.Weighted(rows, row => offered.Exists(item => item.ID == row.id) ? row.weight : 0)?.id;
        return offered.Find(item => item.ID == (id ?? FallbackItem));
    }

    private void OnStartRevive() { }

    private void OnEndRevive()
    {
        TweenMove?.Paused = true;
        CallAfter(HoldAfterRevive, () => TweenMove?.Paused = false);
    }

    private void onDeath()
    {
        aidplaneEvent?.Raise();
        if (Get<OruHealth>()?.CacheInstigator.OrNone()?.GetInParents<Projectile>()?.Owner is not { } shooter)
            return;
        if (firstSup)
            Storage.SaveFile.Save(TankConstrant.SaveTag.FIRST_SUPP, firstSup = false);
        var (id, from) = (itemBonus?.ID ?? FallbackItem, itemIcon?.Position ?? Position);
        GlobalEventBus.TriggerEvent(new PickItemEvent(SceneObject, id, shooter.Get<Character>(), from));
    }
}

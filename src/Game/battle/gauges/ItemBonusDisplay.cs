/*
 * Draws one running bonus: setData puts the item's icon on both images, and count events from the
 * bus then set the fill of the timer image.
 */
namespace Oru.Valdrun;

/// <summary>One running bonus: a bright icon that drains away over a dim one.</summary>
public sealed class ItemBonusDisplay : Quillet.UI.BaseItem<ItemBonusInstanced>, EventListener<CountTimeBonusEvent>
{
    public required Image icon;
    public required Image icon1;
    public required Image fillTime;

    public override void setData(ItemBonusInstanced data)
    {
        base.setData(data);
        icon.Sprite = icon1.Sprite = data.item.Icon;
    }

    public void OnBusEvent(CountTimeBonusEvent count)
    {
        // The bus carries the counts of other bonuses too, so ID and owner must match; with no
        // data yet, the event is dropped.
        if (Data?.Is(count.id, count.owner) == true)
            fillTime.FillAmount = count.value;
    }

    protected override void OnEnable() => GlobalEventBus.AddListener<CountTimeBonusEvent>(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener<CountTimeBonusEvent>(this);
}

namespace Valdrun.Content;

/// <summary>Counters of what the inventory holds, which count up or down to each new amount.</summary>
public static class Purse
{
    /// <summary>Coins, gems and tickets in a row, about 760 x 76.</summary>
    public static LayoutGroup CurrencyBar(this ISceneNode parent)
    {
        var bar = parent.Row(48);
        bar.Amount(Items.Coin, "coin", 260);
        bar.Amount(Items.Gem, "gem", 210);
        bar.Amount(Items.Ticket, "ticket", 170);
        return bar;
    }

    public static Text Amount(this ISceneNode parent, BaseItem item, string icon, float width)
    {
        var (label, shown) = (parent.Counter(icon, width), 0);
        var pill = label.Frame().Named(item.ID);
        pill.Add(new Hooks { WhenEnabled = () => Show(Owned()) });
        pill.Add(new GameEventListener { _event = Vars.Inventory, _response = { Count } });
        return label;

        int Owned() => Vars.Inventory.GetQuantity(item);

        void Show(int amount) => label.Value = (shown = amount).convertMoneyAndAddDot();

        void Count()
        {
            Tweens.Kill(label);
            if (Owned() == shown)
                return;
            Tweens.To(label, () => shown, Show, Owned(), 0.5f).Unscaled();
            pill.TweenScale(1, 0.5f).From(new(1.15f)).Eased(Ease.OutBack).Unscaled();
        }
    }
}

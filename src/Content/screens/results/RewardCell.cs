namespace Valdrun.Content;

/// <summary>A reward's icon on a golden slot, with its amount.</summary>
public static class RewardCell
{
    public static readonly Template Template = new(
        "Reward",
        cell =>
        {
            var slot = cell.Sized(124, 124).Picture("ui/slot-gold", 124, 124);
            var icon = slot.Icon(null, 92).At(0, 8);
            cell.Add(
                new ItemRewardWin
                {
                    icon = icon,
                    textQuality = slot.Label("", 34).Sized(124, 40).At(Align.Bottom, 0, 14),
                }
            );
        }
    );
}

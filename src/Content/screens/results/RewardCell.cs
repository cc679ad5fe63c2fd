/*
 * Defines the reward cell shared by the briefing and the win popup; the icon and amount start
 * empty, and ItemRewardWin holds the references through which they are filled.
 */
namespace Valdrun.Content;

/// <summary>A reward's icon on a slot, with its amount.</summary>
public static class RewardCell
{
    public static readonly Template Template = new(
        "Reward",
        cell =>
        {
            var slot = cell.Sized(144, 144).Picture("ui/slot-blue", 144, 144);
            var icon = slot.Icon(null, 100).At(0, 12);
            cell.Add(
                new ItemRewardWin
                {
                    icon = icon,
                    textQuality = slot.Label("", 42).Sized(140, 50).At(Align.Bottom, 0, 28),
                }
            );
        }
    );
}

using static Valdrun.Content.Features;
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// The bonus maps, which the bosses open. Nothing on them shoots back.
public static partial class Levels
{
    private static Level[] BonusMaps() => [LakesideFair()];

    /// <summary>A knoll in the middle of a sky full of prizes; the better ones fly faster.</summary>
    private static Level LakesideFair() =>
        new(10000)
        {
            Mode = ModeLevelGame.AIR_PLANE_SHOOT_BONUS,
            Seconds = 45,
            StartX = 0,
            Stars = [Win(), HealthLeft(0.5f), Unhurt()],
            Waves =
            [
                new(new Landscape(Zone.Lake, Hill(7, 0.4f), Plateau(17, 0.8f), Hill(7, 0.4f)))
                {
                    PrizePlanes(
                        every: 1.6f,
                        Prize(Items.Coin, 100, weight: 10),
                        Prize(Items.Gem, 2, weight: 3, haste: 1.4f),
                        Prize(Items.Ticket, 1, weight: 1, haste: 1.5f),
                        Prize(CardItemType.SKILL, 2, weight: 2, haste: 1.2f),
                        Prize(CardItemType.EVO_CHAR, 1, weight: 2, haste: 1.3f)
                    ),
                },
            ],
        };
}

/*
 * Defines three timed prize hunts as plain data, each with a single wave on its own landscape. All
 * three start the player at x 0 and ask for the same stars; they differ in length, terrain, supply
 * planes and the mix passed to PrizePlanes. From the first map to the third the time grows from 45
 * to 55 seconds, while the gap between prize planes shrinks from 1.6 to 0.9.
 */
using static Valdrun.Content.Features;
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// The bonus maps, which the bosses open. Nothing on them shoots back.
public static partial class Levels
{
    /// <summary>
    /// The numbers 10000, 20000 and 30000 keep these maps clear of the boss arenas' 10 to 30; a
    /// further map needs a number of its own.
    /// </summary>
    private static Level[] BonusMaps() => [LakesideFair(), NorthernLights(), SpoilsOfWar()];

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
                new(new Landscape(Zone.LakeFair, Hill(7, 0.7f), Plateau(17, 1.8f), Hill(7, 0.7f)))
                {
                    // The weights add up to 18, so about 10 planes in 18 carry coins and 1 in 18 a
                    // ticket. Coins are given no haste here and fly at the default speed.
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

    /// <summary>Two rocks hang in the way, so each prize has to be caught in a gap.</summary>
    private static Level NorthernLights()
    {
        // The with expression copies the zone, so the other levels set in Aurora keep their own
        // motes and landmarks.
        var floe = new Landscape(
            Zone.Aurora with
            {
                Motes = Zone.Glacier.Motes,
                Landmarks = [2, 3],
            },
            Hill(8, 1.4f),
            Flat(16),
            Hill(8, 1.4f)
        );
        return new(20000)
        {
            Mode = ModeLevelGame.AIR_PLANE_SHOOT_BONUS,
            Seconds = 50,
            StartX = 0,
            Stars = [Win(), HealthLeft(0.5f), Unhurt()],
            Throughout = [SupplyPlanes(every: 14, bothSides: true, nameof(DoubleShot))],
            Waves =
            [
                new(floe)
                {
                    // The rocks hang on either side of the start at 0, at unequal heights of 4.4
                    // and 3.9.
                    Island(x: -6, height: 4.4f, width: 3.5f),
                    Island(x: 6.5f, height: 3.9f, width: 3),
                    PrizePlanes(
                        every: 1.4f,
                        Prize(Items.Coin, 180, weight: 10),
                        Prize(Items.Gem, 3, weight: 3, haste: 1.5f),
                        Prize(Items.Ticket, 1, weight: 1, haste: 1.6f),
                        Prize(CardItemType.SKILL, 3, weight: 2, haste: 1.3f),
                        Prize(CardItemType.EVO_CHAR, 2, weight: 2, haste: 1.4f)
                    ),
                },
            ],
        };
    }

    /// <summary>The morning after the last battle: the foundry's treasury takes wing, thick and fast, and extra barrels come with it.</summary>
    private static Level SpoilsOfWar()
    {
        // The terraces climb 2.2 and later fall 2.2 again, so both ends of the land are at the
        // same level.
        var dais = new Landscape(Zone.Daybreak, Flat(4), Terraces(12, 2.2f, 2), Flat(4.8f), Terraces(12, -2.2f, 2));
        return new(30000)
        {
            Mode = ModeLevelGame.AIR_PLANE_SHOOT_BONUS,
            Seconds = 55,
            StartX = 0,
            Stars = [Win(), HealthLeft(0.5f), Unhurt()],
            Throughout = [SupplyPlanes(every: 10, bothSides: true, nameof(TripleShot), nameof(SpeedBuff))],
            Waves =
            [
                new(dais)
                {
                    // The weights total 20 and coins have 12 of them, or 60 percent. Even coins
                    // get haste here, and at one plane every 0.9 seconds, 55 seconds bring about
                    // 61.
                    PrizePlanes(
                        every: 0.9f,
                        Prize(Items.Coin, 250, weight: 12, haste: 1.3f),
                        Prize(Items.Gem, 4, weight: 3, haste: 1.8f),
                        Prize(Items.Ticket, 1, weight: 1, haste: 1.9f),
                        Prize(CardItemType.SKILL, 4, weight: 2, haste: 1.6f),
                        Prize(CardItemType.EVO_CHAR, 2, weight: 2, haste: 1.7f)
                    ),
                },
            ],
        };
    }
}

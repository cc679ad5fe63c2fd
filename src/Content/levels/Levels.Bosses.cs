/*
 * Builds the four boss levels from one pattern: Bosses lists what differs, and Arena fills in the
 * rest, with a single wave that holds just the boss. Each landscape lies in a zone that Dimmed
 * copies with new sky colours and no sun, so ordinary levels in the same zones keep their look.
 */
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// The four arenas. They are nearly level, so that there is always room to dodge.
public static partial class Levels
{
    /// <summary>
    /// Shared by all four arenas. The player starts at -8, so the two begin 18.5 apart.
    /// </summary>
    private const float BossStartX = 10.5f;

    /// <summary>
    /// The widths of the pieces in each landscape add up to 36, for example 5 + 12 + 8 + 7 + 4 in
    /// the first. Keep that sum when changing a piece, or the arenas no longer match in size.
    /// </summary>
    private static Level[] Bosses() =>
        [
            Arena(
                10,
                DrillTank.Unit,
                "boss-drill",
                hits: 48,
                hurts: 0.062f,
                new(
                    Dimmed(Zone.HillsEvening, 0x3a3470, 0xf09a78, 0xb898a8),
                    Step(5, -1),
                    Flat(12),
                    Hill(8, 0.3f),
                    Flat(7),
                    Step(4, 0.6f)
                )
            ),
            Arena(
                15,
                BlueTank.Unit,
                "boss-blue",
                hits: 50,
                hurts: 0.029f,
                new(
                    Dimmed(Zone.Aurora, 0x0a1030, 0x3c8c9c, 0x6c7ca0),
                    Step(4, -0.6f),
                    Flat(9),
                    Valley(7, 0.4f),
                    Step(7, 0.9f),
                    Flat(9)
                )
            ),
            Arena(
                20,
                Tyrannosaur.Unit,
                "boss-rex",
                hits: 70,
                hurts: 0.048f,
                new(
                    Dimmed(Zone.Canyon, 0x1c2c58, 0xffb070, 0x88a4b8),
                    Hill(8, 0.4f),
                    Flat(8),
                    Step(8, -0.5f),
                    Flat(8),
                    Step(4, 0.8f)
                )
            ),
            Arena(
                30,
                OrangeTank.Unit,
                "boss-orange",
                hits: 70,
                hurts: 0.032f,
                new(Dimmed(Zone.Eruption, 0x0c0820, 0x6c2848, 0x7870a8), Step(4, -0.9f), Flat(28), Step(4, 0.9f))
            ),
        ];

    /// <summary>A lowering sky over a darker backdrop, against which the boss and its warnings stand out.</summary>
    private static Zone Dimmed(Zone zone, int zenith, int horizon, int daylight) =>
        zone with
        {
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Daylight = Color.Hex(daylight),
            Sun = null,
        };

    /// <summary>
    /// The picture name serves twice: boss-drill gives icons/portrait-boss-drill and
    /// units/boss-drill, so a new boss needs both images. Coins grow with the level number: 500 +
    /// 200 * 10 = 2500 for level 10, and 6500 for level 30.
    /// </summary>
    private static Level Arena(int number, Template boss, string picture, float hits, float hurts, Landscape land) =>
        new(number)
        {
            IsBoss = true,
            EnemyName = boss.Name,
            Portrait = $"icons/portrait-{picture}",
            Seconds = 210,
            StartX = -8,
            Stars = [Win(), HealthLeft(0.3f), TimeLeft(100)],
            Coins = 500 + 200 * number,

            Waves = [new(land) { Features.Enemy(boss, $"units/{picture}", BossStartX, hits, hurts) }],
        };
}

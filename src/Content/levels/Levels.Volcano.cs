using static Valdrun.Content.Features;
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// Zone 3: the volcano by night.
public static partial class Levels
{
    private static Level[] Volcano() => [LightsOut()];

    /// <summary>The first night: a crawler comes and goes in the dark, and only a brazier gives the far tank away.</summary>
    private static Level LightsOut() =>
        new(21)
        {
            Seconds = 150,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(80)],
            Throughout = [SupplyPlanes()],
            Waves =
            [
                new(new Landscape(Zone.Volcano, Step(3, -0.7f), Flat(7), Bumps(11, 0.7f, 2), Step(5, 1.8f), Flat(6)))
                {
                    Crawler(x: 5, hits: 9, hurts: 0.06f),
                    Bee(x: 13, hits: 2, hurts: 0.12f),
                    Tank(skin: 4, x: 13, hits: 11, hurts: 0.05f, rest: 4.5f),
                    MagmaDrops(from: -14, to: 6, every: 4, hurts: 0.04f),
                    Darkness(braziers: 11.5f),
                },
            ],
        };
}

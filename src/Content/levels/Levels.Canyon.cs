using static Valdrun.Content.Features;
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// Zone 2: the frozen canyon at dusk.
public static partial class Levels
{
    private static Level[] Canyon() => [TheLongMarch()];

    /// <summary>Three gates deep: an air patrol, a carrier behind a shield, and a minefield under rocket fire.</summary>
    private static Level TheLongMarch()
    {
        var pass = new Landscape(Zone.Canyon, Step(4, -1), Flat(11), Bumps(8, 0.6f, 2), Step(4, 1.2f), Flat(5));
        var caves = new Landscape(Zone.IceCaves, Flat(14), Hill(7, 0.9f), Step(4, -0.6f), Flat(7));
        var summit = new Landscape(Zone.Aurora, Step(5, -1.4f), Flat(9), Valley(8, 0.6f), Step(6, 1.3f), Flat(4));
        return new(14)
        {
            Seconds = 210,
            Stars = [Win(), HealthLeft(0.35f), TimeLeft(90)],
            Throughout = [SupplyPlanes()],
            Waves =
            [
                new(pass)
                {
                    Tank(skin: 3, x: 12, hits: 3, hurts: 0.06f, rest: 5),
                    Helicopter(x: 6, hits: 2, hurts: 0.07f),
                },
                new(pass, gateX: -5, caves)
                {
                    Carrier(x: 12, hits: 5, hurts: 0.06f),
                    Shield(x: 1.5f),
                    Lift(x: -11, rise: 3.5f),
                },
                new(caves, gateX: -5, summit)
                {
                    MineLayer(x: 12, hits: 4, hurts: 0.07f),
                    Mine(x: -10, hurts: 0.1f),
                    SonicBug(x: 7, hits: 2, hurts: 0.06f),
                    SkyRockets(from: -14, to: 0, every: 6, hurts: 0.07f),
                },
            ],
        };
    }
}

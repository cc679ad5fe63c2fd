using static Valdrun.Content.Features;
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// Zone 1: green hills by day.
public static partial class Levels
{
    private static Level[] Hills() => [FirstDuel(), OverTheHill(), ThroughTheGate()];

    /// <summary>One slow tank across a gentle rise, to learn the arc.</summary>
    private static Level FirstDuel() =>
        new(1)
        {
            Seconds = 150,
            StartX = -8.5f,
            Stars = [Win(), HealthLeft(0.4f), TimeLeft(60)],
            Waves =
            [
                new(new Landscape(Zone.Hills, Step(3, -0.4f), Flat(6), Hill(10, 1.3f), Flat(5), Step(4, 0.7f)))
                {
                    Tank(skin: 1, x: 8, hits: 9, hurts: 0.1f, rest: 4.5f),
                },
            ],
        };

    /// <summary>The enemy holds the high ground behind a hill, so flat shots no longer do.</summary>
    private static Level OverTheHill() =>
        new(2)
        {
            Seconds = 150,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(75)],
            Waves =
            [
                new(new Landscape(Zone.HillsMorning, Flat(8), Step(6, 2.8f), Step(5, -1.8f), Step(3, 0.5f), Flat(8)))
                {
                    Tank(skin: 2, x: 10, hits: 14, hurts: 0.07f, rest: 4),
                },
            ],
        };

    /// <summary>A duel on the farm, and then a gate to two more tanks by the lake.</summary>
    private static Level ThroughTheGate()
    {
        var farm = new Landscape(Zone.Hills, Step(4, -0.8f), Flat(11), Hill(8, 1.4f), Step(3, 0.6f), Flat(5));
        var shore = new Landscape(Zone.LakeEvening, Hill(8, 1.2f), Flat(7), Valley(6, 0.5f), Step(5, 1.6f), Flat(5));
        return new(4)
        {
            Seconds = 180,
            Stars = [Win(), HealthLeft(0.4f), TimeLeft(80)],
            Waves =
            [
                new(farm) { Tank(skin: 2, x: 10, hits: 7, hurts: 0.07f, rest: 4) },
                new(farm, gateX: -4, shore)
                {
                    Tank(skin: 1, x: 5, hits: 5, hurts: 0.05f, rest: 5.5f, speed: 0.7f),
                    Tank(skin: 3, x: 12, hits: 7, hurts: 0.06f, rest: 5, speed: 0.3f),
                },
            ],
        };
    }
}

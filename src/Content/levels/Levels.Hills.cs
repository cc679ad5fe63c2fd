using static Valdrun.Content.Features;
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// Zone 1: green hills by day.
public static partial class Levels
{
    private static Level[] Hills() =>
        [
            FirstDuel(),
            OverTheHill(),
            PowderKegs(),
            ThroughTheGate(),
            RestlessFields(),
            AirRaid(),
            AirMail(),
            TheArmoury(),
            NestingDolls(),
        ];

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
                    Tank(skin: 1, x: 8, hits: 9, hurts: 0.1f, rest: 4.5f, speed: 0.55f),
                },
            ],
        };

    /// <summary>The enemy holds the high ground behind a hill, so flat shots no longer do; supply planes help.</summary>
    private static Level OverTheHill() =>
        new(2)
        {
            Seconds = 150,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(75)],
            Throughout = [SupplyPlanes(every: 14)],
            Waves =
            [
                new(new Landscape(Zone.HillsMorning, Flat(8), Step(6, 2.8f), Step(5, -1.8f), Step(3, 0.5f), Flat(8)))
                {
                    Tank(skin: 2, x: 10, hits: 14, hurts: 0.07f, rest: 4, speed: 0.8f),
                },
            ],
        };

    /// <summary>A tank too tough for shells alone patrols among its own dynamite.</summary>
    private static Level PowderKegs() =>
        new(3)
        {
            Seconds = 120,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(75)],
            Waves =
            [
                new(
                    new Landscape(
                        Zone.Lake,
                        Hill(5, 0.5f),
                        Flat(5),
                        Step(5, 1.5f),
                        Step(5, -1.7f),
                        Flat(7),
                        Step(3, 1.2f)
                    )
                )
                {
                    Tank(skin: 3, x: 9, hits: 20, hurts: 0.07f, rest: 4),
                    Dynamite(x: 1.5f),
                    Dynamite(x: 7),
                    Dynamite(x: 12),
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
            Throughout = [SupplyPlanes()],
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

    /// <summary>At sundown the dead climb out of the barrows and come over the field.</summary>
    private static Level RestlessFields() =>
        new(5)
        {
            Mode = ModeLevelGame.ZOMBIE,
            Seconds = 120,
            StartX = -11,
            Stars = [Win(), HealthLeft(0.6f), Unhurt()],
            Throughout = [SupplyPlanes(every: 20)],
            Waves =
            [
                new(new Landscape(Zone.HillsEvening, Flat(7), Step(6, -1.1f), Flat(7), Bumps(10, 0.5f, 2)))
                {
                    Horde(
                        x: 11,
                        hurts: 0.05f,
                        Walkers(3, pace: 3),
                        Runners(1),
                        Walkers(3, pace: 2),
                        Brutes(1, pace: 3),
                        Runners(2, pace: 3),
                        Walkers(4, pace: 1.8f),
                        Brutes(2, pace: 4),
                        Runners(2, pace: 3)
                    ),
                },
            ],
        };

    /// <summary>Open ground under a stream of fighters, which have to be led.</summary>
    private static Level AirRaid() =>
        new(6)
        {
            Mode = ModeLevelGame.AIR_PLANE_SHOOT,
            Seconds = 100,
            PlanesToShoot = 15,
            StartX = -7,
            Stars = [Win(), HealthLeft(0.6f), TimeLeft(35)],
            Throughout = [SupplyPlanes(every: 20)],
            Waves =
            [
                new(new Landscape(Zone.LakeMorning, Step(4, -0.7f), Flat(14), Valley(7, 0.3f), Step(6, 0.6f)))
                {
                    Squadron(every: 2.6f, hurts: 0.05f),
                },
            ],
        };

    /// <summary>Prizes fly over a duel with the first turret; every shell spent on them gives it time.</summary>
    private static Level AirMail() =>
        new(7)
        {
            Seconds = 130,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(60)],
            Waves =
            [
                new(new Landscape(Zone.HillsMorning, Flat(6), Valley(8, 0.7f), Flat(9), Step(4, 1.5f), Flat(4)))
                {
                    Tank(skin: 2, x: 4, hits: 7, hurts: 0.05f, rest: 5),
                    Turret(x: 13.5f, hits: 8, hurts: 0.05f),
                    PrizePlanes(
                        every: 11,
                        Prize(Items.Coin, 50, weight: 4),
                        Prize(Items.Gem, 1, weight: 1, haste: 1.3f)
                    ),
                },
            ],
        };

    /// <summary>Two heavy tanks on terraces, and crates with better guns to even the odds.</summary>
    private static Level TheArmoury() =>
        new(8)
        {
            Seconds = 140,
            Stars = [Win(), HealthLeft(0.45f), TimeLeft(70)],
            Waves =
            [
                new(new Landscape(Zone.Hills, Flat(9), Hill(5, 0.6f), Step(4, 1.3f), Flat(5), Step(4, 1.4f), Flat(5)))
                {
                    Tank(skin: 4, x: 5, hits: 11, hurts: 0.05f, rest: 5),
                    Tank(skin: 5, x: 13, hits: 13, hurts: 0.06f, rest: 5.5f),
                    Crates(from: -5, to: 1),
                },
            ],
        };

    /// <summary>Across a ravine, two tanks that are six. Cracking both at once is a mistake.</summary>
    private static Level NestingDolls() =>
        new(9)
        {
            Seconds = 150,
            StartX = -11,
            Stars = [Win(), HealthLeft(0.4f), TimeLeft(70)],
            Throughout = [SupplyPlanes(every: 18)],
            Waves =
            [
                new(
                    new Landscape(
                        Zone.LakeEvening,
                        Flat(8),
                        Step(6, -2),
                        Flat(2),
                        Step(5, 1.4f),
                        Flat(6),
                        Step(5, 0.8f)
                    )
                )
                {
                    Splitter(x: 6, hits: 6, hurts: 0.05f),
                    Splitter(x: 13, hits: 6, hurts: 0.05f),
                },
            ],
        };
}

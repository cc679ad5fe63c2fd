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

    /// <summary>From the quarry's rim, down at a tank too tough for shells alone, which patrols among its own dynamite.</summary>
    private static Level PowderKegs()
    {
        var quarry = new Landscape(Zone.Lake, Flat(7), Step(2, 0.4f), Terraces(7, -3, 2), Flat(11), Step(3, 3.2f));
        return new(3)
        {
            Seconds = 130,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(60)],
            Waves =
            [
                new(quarry)
                {
                    Tank(skin: 3, x: 7, hits: 28, hurts: 0.04f, rest: 4).Holding(beat: 4),
                    Dynamite(x: 2.5f),
                    Dynamite(x: 6),
                    Dynamite(x: 11),
                },
            ],
        };
    }

    /// <summary>A duel in the orchard, and then a gate to two more tanks by the lake.</summary>
    private static Level ThroughTheGate()
    {
        var orchard = new Landscape(Zone.Orchard, Step(4, -1.6f), Flat(9), Hill(9, 3), Step(4, 1.2f), Flat(5));
        var shore = new Landscape(
            Zone.LakeEvening,
            Hill(8, 2.2f),
            Flat(6),
            Valley(6, 1.5f),
            Flat(3),
            Step(3, 2.6f),
            Flat(5)
        );
        return new(4)
        {
            Seconds = 180,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(95)],
            Throughout = [SupplyPlanes()],
            Waves =
            [
                new(orchard) { Tank(skin: 2, x: 11, hits: 9, hurts: 0.06f, rest: 4).Holding(beat: 2) },
                new(orchard, gateX: -4, shore)
                {
                    Tank(skin: 1, x: 5, hits: 6, hurts: 0.04f, rest: 5.5f, speed: 0.7f).Holding(),
                    Tank(skin: 3, x: 13, hits: 8, hurts: 0.05f, rest: 5, speed: 0.5f).Holding(),
                },
            ],
        };
    }

    /// <summary>At nightfall the dead climb out of the barrows, and each mound hides them for a while.</summary>
    private static Level RestlessFields()
    {
        var barrows = new Landscape(Zone.Barrows, Flat(7), Step(7, -2.4f), Flat(2), Bumps(14, 1.3f, 2));
        return new(5)
        {
            Mode = ModeLevelGame.ZOMBIE,
            Seconds = 120,
            StartX = -11,
            Stars = [Win(), HealthLeft(0.6f), Unhurt()],
            Throughout = [SupplyPlanes(every: 20)],
            Waves =
            [
                new(barrows)
                {
                    Horde(
                        [-4, 3, 10],
                        hurts: 0.04f,
                        Walkers(3, pace: 3),
                        Runners(1),
                        Walkers(3, pace: 2),
                        Brutes(1, pace: 2),
                        Runners(3, pace: 1.5f),
                        Walkers(4, pace: 1.5f),
                        Brutes(4, pace: 1.2f),
                        Runners(7, pace: 0.8f)
                    ),
                },
            ],
        };
    }

    /// <summary>An open shore under a stream of fighters, which have to be led.</summary>
    private static Level AirRaid()
    {
        var shore = new Landscape(Zone.LakeMorning, Step(4, -1), Flat(10), Mesa(9, -2, top: 3), Flat(4), Step(4, 0.6f));
        return new(6)
        {
            Mode = ModeLevelGame.AIR_PLANE_SHOOT,
            Seconds = 110,
            PlanesToShoot = 18,
            StartX = -7,
            Stars = [Win(), HealthLeft(0.6f), TimeLeft(35)],
            Throughout = [SupplyPlanes(every: 20)],
            Waves = [new(shore) { Squadron(every: 2.6f, hurts: 0.05f) }],
        };
    }

    /// <summary>The first turret shoots straight, so the hill is cover; but prizes fly over, and every shell spent on them gives it time.</summary>
    private static Level AirMail()
    {
        var downs = new Landscape(
            Zone.HillsEvening with
            {
                Trees = [10],
                Landmarks = [1, 3],
            },
            Step(3, -1),
            Flat(6),
            Hill(7, 2.4f),
            Flat(8),
            Step(3, 2.4f),
            Flat(4)
        );
        return new(7)
        {
            Seconds = 140,
            Stars = [Win(), HealthLeft(0.55f), TimeLeft(60)],
            Waves =
            [
                new(downs)
                {
                    Tank(skin: 2, x: 4.5f, hits: 11, hurts: 0.055f, rest: 5).Holding(beat: 2.5f),
                    Turret(x: 13.5f, hits: 11, hurts: 0.055f),
                    PrizePlanes(
                        every: 11,
                        Prize(Items.Coin, 50, weight: 4),
                        Prize(Items.Gem, 1, weight: 1, haste: 1.3f)
                    ),
                },
            ],
        };
    }

    /// <summary>Uphill in the rain against two heavy tanks on terraces, with crates of better guns to even the odds.</summary>
    private static Level TheArmoury()
    {
        var terraces = new Landscape(Zone.Downpour, Flat(12.5f), Terraces(19.5f, 4.8f, 3));
        return new(8)
        {
            Seconds = 150,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(60)],
            Waves =
            [
                new(terraces)
                {
                    Tank(skin: 4, x: 7, hits: 13, hurts: 0.045f, rest: 5).Holding(),
                    Tank(skin: 5, x: 13.5f, hits: 14, hurts: 0.045f, rest: 5.5f).Holding(),
                    Crates(from: -5, to: 1, every: 11),
                },
            ],
        };
    }

    /// <summary>Across a ravine, two tanks that are six. Cracking both at once is a mistake.</summary>
    private static Level NestingDolls()
    {
        var ravine = new Landscape(
            Zone.LakeAutumn,
            Step(2, 0.4f),
            Flat(7),
            Mesa(9, -3.4f, top: 2),
            Flat(7),
            Step(3, 1),
            Flat(4)
        );
        return new(9)
        {
            Seconds = 160,
            StartX = -11,
            Stars = [Win(), HealthLeft(0.45f), DoubleKill()],
            Throughout = [SupplyPlanes(every: 18)],
            Waves =
            [
                new(ravine)
                {
                    Splitter(x: 6, hits: 10, hurts: 0.055f).Holding(beat: 2),
                    Splitter(x: 12.5f, hits: 10, hurts: 0.055f).Holding(beat: 1.5f),
                },
            ],
        };
    }
}

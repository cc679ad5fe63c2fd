using static Valdrun.Content.Features;
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// Zone 2: the frozen canyon at dusk.
public static partial class Levels
{
    private static Level[] Canyon() =>
        [Whirlybirds(), TheHangar(), ThinIce(), TheLongMarch(), RocketAlley(), Whiteout(), TheShutter(), LastLight()];

    /// <summary>On the floor of a canyon with helicopters overhead: drive out from under the bomb, then shoot them at rest.</summary>
    private static Level Whirlybirds()
    {
        var canyon = new Landscape(
            Zone.CanyonClear,
            Flat(2),
            Step(4, -4),
            Flat(13),
            Step(3, 1),
            Flat(3),
            Step(3, 3),
            Flat(5)
        );
        return new(11)
        {
            Seconds = 160,
            StartX = -6,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(75)],
            Throughout = [SupplyPlanes(every: 20)],
            Waves =
            [
                new(canyon)
                {
                    Helicopter(x: 2, hits: 8, hurts: 0.08f, height: 6.5f),
                    Helicopter(x: 8, hits: 8, hurts: 0.08f, height: 5.5f),
                    Tank(skin: 1, x: 14, hits: 10, hurts: 0.04f, rest: 6).Holding(),
                },
            ],
        };
    }

    /// <summary>Two guns on a clifftop under a roof of rock, which leaves a lob little room. From the lift the shot is easy.</summary>
    private static Level TheHangar()
    {
        var cliff = new Landscape(Zone.Glacier, Step(2, -0.6f), Flat(11), Step(3, 5), Flat(20));
        return new(12)
        {
            Seconds = 170,
            StartX = -13.5f,
            Stars = [Win(), HealthLeft(0.45f), TimeLeft(80)],

            Waves =
            [
                new(cliff)
                {
                    Lift(x: -8.5f, rise: 5, reach: 1.5f),
                    Island(x: 9, height: 9.6f, width: 16),
                    Turret(x: 11, hits: 12, hurts: 0.035f),
                    Turret(x: 15, hits: 12, hurts: 0.035f),
                    Icicles(every: 7, hurts: 0.05f, (-3, 9), (-13, 8)),
                },
            ],
        };
    }

    /// <summary>A frozen lake sown with mines, and two layers that sow more: shoot a lane clear before dodging into it.</summary>
    private static Level ThinIce()
    {
        var lake = new Landscape(Zone.CanyonGold, Step(5, -2.6f), Flat(23), Step(3, 1.4f), Step(3, 2));
        return new(13)
        {
            Seconds = 160,
            StartX = -7.5f,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(75)],
            Crates = [CrateWeapons.Bounce, CrateWeapons.Laser],
            Waves =
            [
                new(lake)
                {
                    MineLayer(x: 6, hits: 16, hurts: 0.045f),
                    MineLayer(x: 10, hits: 18, hurts: 0.045f),
                    Mine(x: -11.2f, hurts: 0.08f),
                    Mine(x: -3.5f, hurts: 0.08f),
                    Mine(x: -1.5f, hurts: 0.08f),
                    Mine(x: 1, hurts: 0.08f),
                    Crates(from: -3, to: 2, every: 14),
                },
            ],
        };
    }

    /// <summary>Three gates deep: an air patrol in the pass, a carrier behind a shield, and the summit under rocket fire.</summary>
    private static Level TheLongMarch()
    {
        var pass = new Landscape(
            Zone.Canyon,
            Step(4, -2),
            Flat(10),
            Hill(5, 1.6f),
            Hill(6, 3.2f),
            Step(2, 1.2f),
            Flat(5)
        );
        var caves = new Landscape(Zone.IceCaves, Step(5, -3), Flat(9), Hill(7, 1.6f), Flat(7), Step(4, 2.5f));
        var summit = new Landscape(Zone.Aurora, Step(5, -0.5f), Flat(9), Valley(6, 1.4f), Step(5, 2.4f), Flat(7));
        return new(14)
        {
            Seconds = 220,
            Stars = [Win(), HealthLeft(0.4f), TimeLeft(100)],
            Throughout = [SupplyPlanes()],
            Waves =
            [
                new(pass)
                {
                    Tank(skin: 3, x: 13, hits: 5, hurts: 0.04f, rest: 5).Holding(),
                    Helicopter(x: 3, hits: 4, hurts: 0.06f),
                },
                new(pass, gateX: -5, caves) { Carrier(x: 9, hits: 8, hurts: 0.06f).Holding(beat: 2), Shield(x: 1.5f) },
                new(caves, gateX: -5, summit)
                {
                    Tank(skin: 4, x: 12, hits: 7, hurts: 0.06f, rest: 4.5f).Holding(beat: 2),
                    SonicBug(x: 5, hits: 4, hurts: 0.06f),
                    SkyRockets(from: -14, to: 0, every: 6, hurts: 0.06f),
                },
            ],
        };
    }

    /// <summary>Rockets rain on all but the ground under one rock, and from under it a lob has to be kept low.</summary>
    private static Level RocketAlley()
    {
        var alley = new Landscape(
            Zone.CanyonRed,
            Step(3, -1.5f),
            Flat(13),
            Hill(6, 1.8f),
            Flat(5),
            Step(2, 1.8f),
            Flat(5)
        );
        return new(16)
        {
            Seconds = 170,
            StartX = -4.5f,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(80)],
            Throughout = [SupplyPlanes()],
            Waves =
            [
                new(alley)
                {
                    Island(x: -10.5f, height: 4.6f, width: 6),
                    Tank(skin: 2, x: 7.5f, hits: 15, hurts: 0.035f, rest: 5).Holding(),
                    Tank(skin: 5, x: 14.5f, hits: 17, hurts: 0.035f, rest: 5.5f).Holding(),
                    SkyRockets(from: -14, to: 0, every: 2.2f, hurts: 0.05f),
                },
            ],
        };
    }

    /// <summary>A hilltop in a blizzard, with the dead coming up both sides.</summary>
    private static Level Whiteout()
    {
        var hill = new Landscape(Zone.Blizzard, Flat(5), Step(10, 3.2f), Flat(4), Step(10, -3.2f), Flat(5));
        return new(17)
        {
            Mode = ModeLevelGame.ZOMBIE,
            Seconds = 140,
            StartX = 0,
            Stars = [Win(), HealthLeft(0.6f), TimeLeft(65)],
            Throughout = [SupplyPlanes(every: 16, bothSides: true)],
            Waves =
            [
                new(hill)
                {
                    Horde(
                        [-14, 14],
                        hurts: 0.03f,
                        Walkers(4, pace: 1.5f),
                        Runners(4, pace: 1.3f),
                        Brutes(2, pace: 3),
                        Walkers(7, pace: 1.1f),
                        Runners(5, pace: 1.4f),
                        Brutes(3, pace: 3.5f),
                        Runners(6, pace: 1.2f)
                    ),
                },
            ],
        };
    }

    /// <summary>A carrier behind a wall of rock and a shield that opens and shuts over it: shoot when the gap is open.</summary>
    private static Level TheShutter()
    {
        var cave = new Landscape(
            Zone.Amethyst,
            Step(3, -2.5f),
            Flat(14),
            Mesa(5, 2, top: 1.4f),
            Flat(8),
            Step(3, 3.5f)
        );
        return new(18)
        {
            Seconds = 180,
            Stars = [Win(), HealthLeft(0.45f), TimeLeft(80)],
            Throughout = [SupplyPlanes(every: 20)],
            Waves =
            [
                new(cave)
                {
                    Shutter(x: 3, rise: 3.4f),
                    Island(x: 9, height: 6.4f, width: 9),
                    Carrier(x: 10, hits: 11, hurts: 0.034f).Holding(beat: 1.5f),
                    Bee(x: -1, hits: 2, hurts: 0.1f),
                    Icicles(every: 9, hurts: 0.04f, (-2, 6), (-12, 6), (-7, 6.5f)),
                },
            ],
        };
    }

    /// <summary>On a narrow stack under fast fighters from both sides, against a short clock that supply planes stop and wind back.</summary>
    private static Level LastLight()
    {
        var stacks = new Landscape(
            Zone.Starlight,
            Flat(3),
            Mesa(8, -2, top: 2),
            Flat(10),
            Mesa(8, -2.6f, top: 2),
            Flat(3)
        );
        return new(19)
        {
            Mode = ModeLevelGame.AIR_PLANE_SHOOT,
            Seconds = 85,
            PlanesToShoot = 26,
            StartX = 0,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(20)],
            Throughout =
            [
                SupplyPlanes(every: 14, bothSides: true, nameof(ExtraTime), nameof(FreezeTime), nameof(TripleShot)),
            ],
            Waves = [new(stacks) { Squadron(every: 1.9f, hurts: 0.033f, speed: 3.6f) }],
        };
    }
}

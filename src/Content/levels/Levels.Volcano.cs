/*
 * Builds the nine volcano levels as plain data: the methods here run no battle, they only return
 * descriptions. Each level method first lays out one or more landscapes from pieces set side by
 * side, then returns a level whose waves pair a landscape with the features placed on it. A
 * feature holds a delegate that builds it later, when it is given a site, so nothing appears in a
 * scene here. Positions are bare numbers worked out from the piece widths, so landscape and
 * features have to be changed together.
 */
using static Valdrun.Content.Features;
using static Valdrun.Content.Objectives;
using static Valdrun.Content.Relief;

namespace Valdrun.Content;

// Zone 3: the volcano by night.
public static partial class Levels
{
    /// <summary>
    /// The campaign puts this array between the canyon and the bosses, and the order here is kept
    /// in its list and table. Scene lookup takes the first level whose number fits, so a number
    /// used twice would hide the later level.
    /// </summary>
    private static Level[] Volcano() =>
        [
            LightsOut(),
            FallingStars(),
            TheNest(),
            SkyFort(),
            GraveyardShift(),
            AssemblyLine(),
            FeedingTime(),
            Pincer(),
            TheGauntlet(),
        ];

    /// <summary>The first night: a crawler comes and goes in the dark, and only a brazier gives the far tank away.</summary>
    private static Level LightsOut()
    {
        // Pieces run from left to right and x = 0 is the middle. The widths 3 + 7 + 12 + 4 + 6
        // make 32, so x goes from -16 to 16 and the last flat from 10 to 16. Widening one piece by
        // 2 moves all before it 1 to the left and all after it 1 to the right, away from the
        // features set on them.
        var slag = new Landscape(Zone.Volcano, Step(3, -1.2f), Flat(7), Bumps(12, 1.4f, 2), Step(4, 3), Flat(6));
        return new(21)
        {
            Seconds = 170,
            Stars = [Win(), HealthLeft(0.5f), TimeLeft(75)],
            Throughout = [SupplyPlanes()],
            Waves =
            [
                new(slag)
                {
                    // The tank at 13 is in the middle of the top shelf, with the brazier 1.5 to
                    // its left. The magma's range ends at 6, where the step up to that shelf
                    // begins.
                    Crawler(x: 5, hits: 16, hurts: 0.055f),
                    Bee(x: 13, hits: 2, hurts: 0.1f, height: 4),
                    Tank(skin: 4, x: 13, hits: 20, hurts: 0.05f, rest: 4.5f).Holding(),
                    MagmaDrops(from: -14, to: 6, every: 4, hurts: 0.03f),
                    Darkness(braziers: 11.5f),
                },
            ],
        };
    }

    /// <summary>Meteors strike both sides alike, and wear down the cone that stands between them.</summary>
    private static Level FallingStars()
    {
        // The width is 34, so the cone covers -7 to 7 between two flats of equal length. The steps
        // of 5 and -5 cancel out, which leaves both sides level with each other.
        var cone = new Landscape(Zone.Inferno, Flat(10), Step(5.5f, 5), Valley(3, 0.7f), Step(5.5f, -5), Flat(10));
        return new(22)
        {
            Seconds = 180,
            StartX = -12,
            Stars = [Win(), HealthLeft(0.45f), TimeLeft(80)],
            Throughout = [SupplyPlanes()],
            Waves =
            [
                new(cone)
                {
                    // Both tanks are on the right flat, 7 to 17, and the player starts at -12 on
                    // the left one. The meteor range is symmetric about 0, so it takes in both
                    // flats and the cone.
                    Tank(skin: 3, x: 9.5f, hits: 18, hurts: 0.05f, rest: 5).Holding(),
                    Tank(skin: 5, x: 14.5f, hits: 20, hurts: 0.05f, rest: 5).Holding(),
                    Meteors(from: -15, to: 15, every: 2.4f, hurts: 0.08f),
                },
            ],
        };
    }

    /// <summary>Crawlers swarm over the dunes and out of sight behind them; the dynamite in the hollows is for when they rest there.</summary>
    private static Level TheNest()
    {
        // Over a width of 34 the three hills cover -8 to -1, -1 to 7 and 7 to 14, so they meet at
        // -1 and 7.
        var dunes = new Landscape(
            Zone.Ashfall,
            Step(3, -1),
            Flat(6),
            Hill(7, 2),
            Hill(8, 3),
            Hill(7, 2.2f),
            Step(3, 2)
        );
        return new(23)
        {
            Seconds = 180,
            StartX = -11,
            Stars = [Win(), HealthLeft(0.4f), DoubleKill()],
            Throughout = [SupplyPlanes(every: 18)],
            Waves =
            [
                new(dunes)
                {
                    // The first crawler is at the centre of the middle hill. The two sticks of
                    // dynamite are exactly on the seams at -1 and 7, and must move if a hill
                    // changes width.
                    Crawler(x: 3, hits: 18, hurts: 0.033f),
                    Crawler(x: 10, hits: 18, hurts: 0.033f),
                    Crawler(x: 15, hits: 18, hurts: 0.033f),
                    Dynamite(x: -1, hits: 4),
                    Dynamite(x: 7, hits: 4),
                },
            ],
        };
    }

    /// <summary>Guns on rocks that float over a lake of lava, each at a height of its own, and little shore to dodge on.</summary>
    private static Level SkyFort()
    {
        // The basin covers -7 to 15, and its floor, 16 wide, goes from -4 to 12. That leaves the
        // flat from -17 to -7 as the near shore.
        var lake = new Landscape(Zone.Moonrise, Flat(10), Mesa(22, -2.2f, top: 16), Step(2, 1.5f));
        return new(24)
        {
            Seconds = 180,
            StartX = -12,
            Stars = [Win(), HealthLeft(0.4f), TimeLeft(65)],
            Throughout = [SupplyPlanes(every: 20)],
            Crates = [CrateWeapons.Missile, CrateWeapons.Laser],
            Waves =
            [
                new(lake)
                {
                    // The lava is centred on the floor at x = 4, and its surface is at -2.2 + 1.5
                    // = -0.7, under the shore at 0. An island and the enemy on it are separate
                    // features, so x and height are written twice and have to agree: 1.6, 5.4 and
                    // 2.8. The shield at 3.6 is in the gap between the first two islands, 2.5 to
                    // 4.75, and the crates' range stays on the near shore.
                    Lava(x: 4, depth: 1.5f),
                    Island(x: 0.5f, height: 1.6f, width: 4),
                    Island(x: 7, height: 5.4f, width: 4.5f),
                    Island(x: 13, height: 2.8f, width: 5),
                    Turret(x: 0.5f, hits: 8, hurts: 0.04f).At(height: 1.6f),
                    Turret(x: 7, hits: 8, hurts: 0.04f).At(height: 5.4f),
                    Tank(skin: 4, x: 13, hits: 11, hurts: 0.055f, rest: 5).At(height: 2.8f).Holding(beat: 0.6f),
                    RoamingShield(x: 3.6f, height: 4.4f, reach: 2.2f),
                    Crates(from: -8.5f, to: -7.5f, every: 16),
                },
            ],
        };
    }

    /// <summary>The dead come down the terraces in the dark, seen only as they pass a brazier, where the dynamite lies.</summary>
    private static Level GraveyardShift()
    {
        // With a width of 33 the edges are at -16.5 and 16.5. The flats between the rises cover
        // 0.5 to 3.5, 8.5 to 10.5 and 14.5 to 16.5, each higher than the one before.
        var steps = new Landscape(
            Zone.Brimstone,
            Step(3, -1.5f),
            Flat(9),
            Step(5, 1.2f),
            Flat(3),
            Step(5, 1.6f),
            Flat(2),
            Step(4, 1.2f),
            Flat(2)
        );
        return new(25)
        {
            Mode = ModeLevelGame.ZOMBIE,
            Seconds = 150,
            StartX = -11.5f,
            Stars = [Win(), HealthLeft(0.6f), DoubleKill()],
            Throughout = [SupplyPlanes(every: 22)],
            Waves =
            [
                new(steps)
                {
                    // The first position, -6, is on the same long flat as the player's start at
                    // -11.5, only 5.5 away. The braziers at 1.5 and 9.5 are on the two middle
                    // terraces, so they have to follow any change to the steps.
                    Horde(
                        [-6, -1, 6, 12],
                        hurts: 0.03f,
                        Walkers(6, pace: 1),
                        Brutes(3, pace: 2),
                        Runners(7, pace: 0.9f),
                        Walkers(8, pace: 1),
                        Brutes(5, pace: 1.6f),
                        Runners(8, pace: 0.9f),
                        Brutes(3, pace: 2),
                        Runners(6, pace: 0.8f)
                    ),
                    Dynamite(x: -3),
                    Dynamite(x: 3),
                    Darkness(braziers: [1.5f, 9.5f]),
                },
            ],
        };
    }

    /// <summary>The foundry drops one tank after another while its laser sweeps the yard. A field swept clean stops the line.</summary>
    private static Level AssemblyLine()
    {
        // The pit covers -3 to 2, the yard behind it 2 to 10, and the raised shelf 12.5 to 17.
        var yard = new Landscape(
            Zone.Smelter,
            Step(2, -1.2f),
            Flat(12),
            Mesa(5, -1.6f, top: 1.6f),
            Flat(8),
            Step(2.5f, 3.4f),
            Flat(4.5f)
        );
        return new(26)
        {
            Seconds = 190,
            Stars = [Win(), HealthLeft(0.4f), TimeLeft(75)],
            Throughout = [SupplyPlanes(every: 18)],
            Waves =
            [
                new(yard)
                {
                    // The lava is centred in the pit and its surface is 1.6 - 1.1 = 0.5 under the
                    // rim. The strong tank holds the shelf, while the reinforcements all share x =
                    // 6.5 in the yard. The splitter's 6 hits give each tank inside it 1.5. The
                    // laser's range, -14 to -4, stays on the player's side of the pit.
                    Lava(x: -0.5f, depth: 1.1f),
                    Tank(skin: 5, x: 14.5f, hits: 18, hurts: 0.035f, rest: 5).Holding(beat: 0.6f),
                    Tank(skin: 1, x: 4.5f, hits: 5, hurts: 0.026f, rest: 5).Holding(),
                    Reinforcements(
                        x: 6.5f,
                        every: 9,
                        Tank(skin: 2, x: 6.5f, hits: 5, hurts: 0.026f, rest: 5).Holding(beat: 2),
                        Tank(skin: 3, x: 6.5f, hits: 5, hurts: 0.026f, rest: 5).Holding(beat: 2),
                        Splitter(x: 6.5f, hits: 6, hurts: 0.026f).Holding(beat: 2),
                        Tank(skin: 4, x: 6.5f, hits: 6, hurts: 0.026f, rest: 5).Holding(beat: 2)
                    ),
                    SkyLaser(from: -14, to: -4, every: 6, hurts: 0.06f),
                },
            ],
        };
    }

    /// <summary>At the bottom of the caldera, with sharks circling and bees coming down: all of the danger is overhead.</summary>
    private static Level FeedingTime()
    {
        // The steps add up to zero, so both rims end at the height where the ground began. The
        // floor covers -6 to 6 and is 4 below that.
        var caldera = new Landscape(
            Zone.Foundry,
            Step(2, 0.6f),
            Step(9, -4.6f),
            Flat(12),
            Step(9, 4.6f),
            Step(2, -0.6f)
        );
        return new(27)
        {
            Seconds = 180,
            StartX = -2,
            Stars = [Win(), HealthLeft(0.4f), TimeLeft(95)],
            Throughout = [SupplyPlanes(every: 18, bothSides: true)],
            Waves =
            [
                new(caldera)
                {
                    // Sharks and bees are placed on both sides of the start at -2, over the slopes
                    // or their upper ends, and the sonic bug over the floor. Most heights are
                    // given because the default of 6 would put them higher.
                    Shark(x: 9, hits: 20, hurts: 0.065f, height: 6),
                    Shark(x: -10, hits: 20, hurts: 0.065f, height: 5),
                    SonicBug(x: 5, hits: 7, hurts: 0.05f, height: 4.5f),
                    Bee(x: 15, hits: 2, hurts: 0.1f, height: 3),
                    Bee(x: -15, hits: 2, hurts: 0.1f, height: 3),
                },
            ],
        };
    }

    /// <summary>On a pillar between two moats of lava, shelled from both banks.</summary>
    private static Level Pincer()
    {
        // The with expression makes a changed copy, so the Brimstone that the graveyard level uses
        // stays as it is. The layout is a mirror image about 0: moat floors from 7.5 to 9 on
        // either side, and a pillar top from -4 to 4 that is 2.6 above the banks.
        var pillar = new Landscape(
            Zone.Brimstone with
            {
                SecondSet = true,
            },
            Flat(7),
            Step(2, -1.8f),
            Flat(1.5f),
            Step(3.5f, 4.4f),
            Flat(8),
            Step(3.5f, -4.4f),
            Flat(1.5f),
            Step(2, 1.8f),
            Flat(7)
        );
        return new(28)
        {
            Seconds = 190,
            StartX = 0,
            Stars = [Win(), HealthLeft(0.35f), TimeLeft(80)],
            Throughout = [SupplyPlanes(every: 26, bothSides: true)],
            Crates = [CrateWeapons.Heavy, CrateWeapons.Cluster],
            Waves =
            [
                new(pillar)
                {
                    // Each pool has its surface at -1.8 + 1.3 = -0.5, below the banks. The magma's
                    // range is exactly the pillar top, while the crates' range is over the right
                    // bank, beyond the moat and on the splitter's side.
                    Lava(x: -8.2f, depth: 1.3f),
                    Lava(x: 8.2f, depth: 1.3f),
                    Tank(skin: 5, x: -14.5f, hits: 22, hurts: 0.048f, rest: 4.5f).Holding(beat: 1.5f),
                    Splitter(x: 14.5f, hits: 18, hurts: 0.048f).Holding(beat: 1.5f),
                    MagmaDrops(from: -4, to: 4, every: 5, hurts: 0.032f),
                    Crates(from: 11.5f, to: 12.5f, every: 15),
                },
            ],
        };
    }

    /// <summary>The road to the last fortress, with something of every earlier fight on it: by night, through the works, and into the dawn.</summary>
    private static Level TheGauntlet()
    {
        // All three landscapes here are 34 wide and have flat ground at x = -5, where both gates
        // stand: -13 to -2 here, -14 to -2 in the works and -11 to -2 on the ramparts. Keep that
        // so when reshaping any of them.
        var road = new Landscape(
            Zone.FoundryNight,
            Step(4, -2.5f),
            Flat(11),
            Hill(6, 2.2f),
            Flat(4),
            Terraces(9, 3.6f, 2)
        );
        // Two waves use this landscape, as the end of one and the start of the next, so a change
        // to it touches both. Its pit covers -2 to 5.
        var works = new Landscape(Zone.Volcano, Step(3, -1), Flat(12), Mesa(7, -2, top: 3), Flat(8), Step(4, 2));
        var ramparts = new Landscape(
            Zone.Eruption,
            Hill(6, 1.5f),
            Flat(9),
            Step(5, 1.4f),
            Flat(5),
            Step(3, 2.6f),
            Flat(6)
        );
        // The waves form a chain: each later one names the landscape it starts from, the gate, and
        // the one it leads to. Its features are placed for the landscape it leads to: the lava at
        // 1.5 fits the pit of the works, where the road has a hill, and the tank at 14 fits the
        // last flat of the ramparts.
        return new(29)
        {
            Seconds = 270,
            Stars = [Win(), HealthLeft(0.35f), TimeLeft(120)],
            Throughout = [SupplyPlanes(every: 18)],
            Waves =
            [
                new(road)
                {
                    // The crawler is on the short flat behind the hill, 4 to 8, and the turret on
                    // the terraces. The magma's range ends at 4, where the hill does.
                    Crawler(x: 6, hits: 7, hurts: 0.04f),
                    Turret(x: 15, hits: 7, hurts: 0.04f),
                    MagmaDrops(from: -14, to: 4, every: 4, hurts: 0.03f),
                },
                new(road, gateX: -5, works)
                {
                    Lava(x: 1.5f, depth: 1.3f),
                    Carrier(x: 10, hits: 9, hurts: 0.04f).Holding(beat: 2),
                    Helicopter(x: 6, hits: 5, hurts: 0.06f),
                    Darkness(braziers: 12),
                },
                new(works, gateX: -5, ramparts)
                {
                    Tank(skin: 5, x: 14, hits: 12, hurts: 0.04f, rest: 4.5f).Holding(),
                    Shark(x: 5, hits: 7, hurts: 0.07f, height: 5.5f),
                    Shutter(x: 7, rise: 3.5f),
                    Meteors(from: -14, to: 8, every: 5, hurts: 0.06f),
                },
            ],
        };
    }
}

using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

// Planes that cross the level on routes, for as long as the battle lasts.
public static partial class Features
{
    /// <summary>How far outside the level a route begins and ends.</summary>
    private const float Offstage = 3;

    /// <summary>Fighters for an aircraft level. At a junction each goes on high, swoops, or turns back.</summary>
    /// <param name="every">The mean seconds between two.</param>
    /// <param name="hurts">The share of the player's health that a whole burst takes.</param>
    public static Feature Squadron(float every, float hurts, float speed = 3) =>
        new(
            site =>
            {
                var airfield = Sender(
                    site,
                    default,
                    [Fliers.Fighter(1), Fliers.Fighter(2), Fliers.Fighter(3)],
                    MovementTypeSetup.PATH,
                    hits: 1,
                    hurts
                );
                var approach = Route(site, (1, 5.4f), (0.7f, 5.7f), (0.4f, 6.5f));
                Spline[] ways =
                [
                    Route(site, (0.4f, 6.5f), (0.1f, 7), (-0.4f, 7.4f), (-1, 7)),
                    Route(site, (0.4f, 6.5f), (0.2f, 6), (-0.15f, 4.2f), (-0.55f, 4.8f), (-1, 7.5f)),
                    Route(
                        site,
                        (0.4f, 6.5f),
                        (0.1f, 6.8f),
                        (-0.18f, 6.6f),
                        (-0.27f, 5.2f),
                        (-0.15f, 3.9f),
                        (0.3f, 3.9f),
                        (1, 5.5f)
                    ),
                ];
                var junction = new SplineNode().Connect(approach, ^1);
                foreach (var way in ways)
                    junction.Connect(way, 0);

                (airfield.pathMovement, airfield.speed, airfield.spawner.Scatter) = (approach, speed, new(0, 0.5f));
                airfield.onSpawnFeedBack = airfield.SceneObject.Feedback("FlyBy", Sounds.Feedback(Sfx.PlaneFlyBy));
                airfield.SceneObject.Add(
                    new RouteSwitch
                    {
                        spawner = airfield.spawner,
                        selector =
                        [
                            new()
                            {
                                previousSpline = approach,
                                node = junction,
                                ways = [.. ways.Select(way => new NodeInfo { spline = way, weight = 1 })],
                            },
                        ],
                    }
                );
                Dispatch(airfield, first: 0, every);
            },
            "units/fighter-1",
            "units/fighter-2",
            "units/fighter-3"
        );

    /// <summary>Planes with prizes. On a bonus map they are all there is.</summary>
    /// <param name="every">The mean seconds between two.</param>
    public static Feature PrizePlanes(float every, params ItemDropRandomConfig[] prizes) =>
        new(site =>
        {
            const float Speed = 2.6f;
            var airfield = Sender(site, default, [RewardPlanes.Plane], MovementTypeSetup.PATH);
            var picker = airfield.SceneObject.Add(
                new SpawnCharacterSplinePicker
                {
                    splines =
                    [
                        new(Route(site, (1, 5.2f), (0.4f, 5.4f), (-0.3f, 6.2f), (-1, 5.4f))),
                        new(Route(site, (1, 5), (0.5f, 7), (0, 6.4f), (-0.5f, 7.2f), (-1, 6.8f))),
                        new(Route(site, (1, 3.2f), (0.4f, 3.8f), (-0.3f, 4.6f), (-1, 6))),
                    ],
                }
            );
            (airfield.pathMovement, airfield.speed) = (picker.splines[0].spline, Speed);
            airfield.onSpawnerSpawnEvent.Add(picker.PickSpline);
            airfield.SceneObject.Add(
                new SpawnAirplaneBonus { choosedCharacter = Vars.ChosenCharacter, itemCollection = prizes }
            );

            // The guide on a plane hears of each flight from the pool.
            airfield.SceneObject.Add(
                new Hooks
                {
                    WhenStarted = () =>
                        Pools.For(RewardPlanes.Plane).ItemOf(RewardPlanes.Plane)!.NotifyListeners = true,
                }
            );
            Dispatch(airfield, first: site.Level.Mode == ModeLevelGame.AIR_PLANE_SHOOT_BONUS ? 0 : 4, every);
        });

    /// <param name="weight">How often it comes, against the other prizes.</param>
    /// <param name="haste">How much faster its plane flies.</param>
    public static ItemDropRandomConfig Prize(BaseItem item, int quantity, int weight, float haste = 1) =>
        new()
        {
            item = item,
            quantty = quantity,
            weight = weight,
            factorSpeed = haste,
        };

    /// <summary>A card of the tank that is being played.</summary>
    public static ItemDropRandomConfig Prize(CardItemType card, int quantity, int weight, float haste = 1) =>
        new()
        {
            cardType = card,
            quantty = quantity,
            weight = weight,
            factorSpeed = haste,
        };

    /// <summary>A way through the sky. An x of 1 or -1 is just outside the level, and heights are above its highest ground.</summary>
    private static Spline Route(Site site, params (float X, float Height)[] points) =>
        site
            .Root.Child("Route")
            .Add(
                new Spline
                {
                    Points =
                    [
                        .. points.Select(point => new Vector2(
                            point.X * (site.Land.Width / 2 + Offstage),
                            site.Land.Profile.Extent.Max.Y + point.Height
                        )),
                    ],
                }
            );

    /// <summary>Sends planes again and again; every third comes from the left.</summary>
    private static void Dispatch(SpawnCharacter airfield, float first, float every)
    {
        airfield.SceneObject.Follows(
            InOrder(
                Delay(first),
                Forever(InOrder(Send(airfield.Spawn), Send(airfield.Spawn), Send(airfield.SpawnFlip)))
            )
        );

        BehaviourNode Send(Action spawn) => InOrder(Do(spawn), Delay(every * 0.8f, every * 1.2f));
    }
}

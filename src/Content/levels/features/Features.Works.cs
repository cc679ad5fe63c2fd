/*
 * Darkens a wave and builds lifts. Darkness adds DarkMode to the site's root and, through
 * AddBrazier, a brazier for each given x; Lift lays a path and puts on it a platform that
 * OruMovingPlatform drives once a player stands on it. All of it hangs from site.Root and so
 * shares that root's life. ShieldGlow colours both the lift's thrust and the flicker of the
 * shields.
 */
namespace Valdrun.Content;

// What changes the place itself: darkness and lifts.
public static partial class Features
{
    private static readonly Color Firelight = Color.Hex(0xffa050);
    private static readonly Color ShieldGlow = Color.Hex(0x6fd8ff);

    /// <summary>The wave is fought by the tank's own light, and by that of a brazier at each given x.</summary>
    public static Feature Darkness(params float[] braziers) =>
        new(site =>
        {
            site.Root.Add(
                new DarkMode
                {
                    CharacterCollection = Vars.Characters,
                    matSprite = new() { Name = "SpriteLit", Lit = true },
                }
            );
            foreach (var x in braziers)
                AddBrazier(site, x);
        });

    /// <summary>A platform that carries a tank up, and sideways by <paramref name="reach"/>, and sinks back once it is left.</summary>
    public static Feature Lift(float x, float rise, float reach = 0) =>
        new(site =>
        {
            // Height of the deck above the ground at x. The solid collider is 0.4 thick and offset
            // by -0.2, so the lift's position is its top surface, and its underside starts 0.1
            // below the ground.
            const float Deck = 0.3f;
            const float Width = 4;

            var start = site.Land.At(x, Deck);
            // LiftWay has no offset from the root, so its points can be given as places in the
            // level. The middle one makes the lift climb before it moves aside: a rise of 6 and a
            // reach of 2 lead through (0.4, 3.9) to (2, 6), counted from the start.
            var way = site
                .Root.Child("LiftWay")
                .Add(
                    new Spline
                    {
                        Points =
                        [
                            start,
                            start + new Vector2(reach * 0.2f, rise * 0.65f),
                            start + new Vector2(reach, rise),
                        ],
                    }
                );
            var lift = site.Root.Child("Lift", start);
            lift.Layer = Layers.MovingPlatforms;
            lift.Add(new SpriteRenderer { Sprite = Art.Get("props/platform"), SortingOrder = -6 });
            lift.Add(new BoxCollider { Size = new(Width, 0.4f), Offset = new(0, -0.2f) });
            // The filter holds the player's layer alone. The ride lengthens with the rise and not
            // the reach: 6 units up take 1.5 + 3 = 4.5 seconds.
            lift.Add(
                new OruMovingPlatform
                {
                    follow = lift.Add(new SplineFollower { Spline = way }),
                    filter = LayerMask.Of(Layers.Player),
                    startMoveWhenCharacterGround = true,
                    resetToBeginWhenCharacterExit = true,
                    durationMove = 1.5f + rise / 2,
                }
            );

            // It senses a rider only near its middle, so that it does not leave with half a tank.
            lift.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(0.2f, 0.6f),
                    Offset = new(0, 0.4f),
                }
            );
            var thrust = Bursts.Puffs(ShieldGlow.Faded(0.7f), 22, 0.45f);
            (thrust.Area, thrust.Gravity, thrust.SortingLayer) = (new(Width * 0.7f, 0), 5, SortingLayer.Scenery);
            // As a child of the lift, the thrust rides along 0.8 below the deck.
            lift.Child("Thrust", new Vector2(0, -0.8f)).Add(thrust);
        });

    private static void AddBrazier(Site site, float x)
    {
        var brazier = site.Root.Child("Brazier", site.Land.At(x, -0.1f));
        brazier.Add(
            new SpriteRenderer
            {
                Sprite = Zone.Volcano.Picture("decor-10"),
                SortingLayer = SortingLayer.Scenery,
                SortingOrder = 5,
            }
        );
        var flame = brazier.Child("Flame", new Vector2(0, 1.9f));
        var embers = Bursts.Twinkles(Firelight, 0);
        (embers.Rate, embers.Radius, embers.Size, embers.Additive) = (6, 0.3f, (0.2f, 0.4f), true);
        var light = flame.With(embers).Add(new Light { Color = Firelight, Range = 6.5f });
        // Two sine waves move the intensity between 1.18 and 1.42. Adding x shifts the slower one,
        // so that braziers at different places do not flicker in step.
        flame.Add(
            new Hooks
            {
                EachFrame = () =>
                    light.Intensity =
                        1.3f + 0.07f * MathF.Sin(Time.Elapsed * 11 + x) + 0.05f * MathF.Sin(Time.Elapsed * 23),
            }
        );
    }
}

/*
 * Builds walls of light that block projectiles, fixed, sliding or roaming. Shield, Shutter and
 * RoamingShield each return a Feature that builds nothing until it is given a Site; AddShield then
 * makes the same wall under the site's root, and the two moving kinds add their motion to the
 * object it returns. A wall's position is its foot, so whatever moves it must reckon from the
 * bottom edge and not the middle.
 */
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

// Walls of light that set off either side's shells.
public static partial class Features
{
    /// <summary>
    /// The collider's height, which RoamingShield also halves to turn a middle into a foot.
    /// </summary>
    private const float ShieldHeight = 3.8f;

    /// <summary>Stands on the ground.</summary>
    public static Feature Shield(float x) => new(site => AddShield(site, site.Land.At(x, -0.1f)));

    /// <summary>Slides up by <paramref name="rise"/> and down again, and rests at both ends for about a shot or two.</summary>
    public static Feature Shutter(float x, float rise) =>
        new(site =>
        {
            const float OpenSeconds = 4.5f;
            const float ShutSeconds = 3;

            var foot = site.Land.At(x, -0.1f);
            var wall = AddShield(site, foot);
            var rail = wall.Add(new PositionPicker { positions = [foot, foot + Vec.Up * rise] });
            // Index 0 is the foot, where the wall starts: it waits 3 seconds there, goes up, waits
            // 4.5 and comes down before the sequence repeats.
            wall.Follows(InOrder(Delay(ShutSeconds), Slide(to: 1), Delay(OpenSeconds), Slide(to: 0)));

            BehaviourNode Slide(int to) => InOrder(Do(() => rail.SetPositionIndex(to)), Sounds.Task(Sfx.Whoosh));
        });

    /// <summary>Floats out from a place and back, by chance upwards or downwards, so that it never covers one target for long.</summary>
    public static Feature RoamingShield(float x, float height, float reach) =>
        new(site =>
        {
            const float Speed = 1.3f;

            // The given height is that of the wall's middle: at 5, the foot lies at 5 - 1.9 = 3.1.
            var home = new Vector2(x, height - ShieldHeight / 2);
            // Two closed diamonds meet at home. With a reach of 2, one runs up to y 2 and the
            // other down to y -2, relative to home; index 2 is the point they share.
            var (junction, rounds) = (new SplineNode(), new[] { Round(1), Round(-1) });
            foreach (var round in rounds)
                junction.Connect(round, 2);
            var wall = AddShield(site, home);
            wall.Add(
                new SplineFollower
                {
                    Spline = rounds[0],
                    Speed = Speed,
                    Wrap = SplineWrap.Loop,
                    Follow = true,
                }
            );
            // Equal weights give the upper and the lower round the same chance.
            NodeInfo[] ways =
            [
                .. rounds.Select(round => new NodeInfo
                {
                    spline = round,
                    weight = 1,
                    loop = SplineWrap.Loop,
                    loopCount = 1,
                }),
            ];
            // Either round needs an entry, since an entry holds for the spline that the wall has
            // just followed.
            wall.Add(
                new RouteSwitchFollower
                {
                    selector =
                    [
                        .. rounds.Select(round => new NodeSelector
                        {
                            previousSpline = round,
                            node = junction,
                            ways = ways,
                        }),
                    ],
                }
            );

            // Its third point is the junction.
            Spline Round(int way) =>
                site
                    .Root.Child("ShieldWay", home)
                    .Add(
                        new Spline
                        {
                            Closed = true,
                            Points = [(0, way * reach), (-0.8f, way * reach / 2), (0, 0), (0.8f, way * reach / 2)],
                        }
                    );
        });

    private static SceneObject AddShield(Site site, Vector2 foot)
    {
        var wall = site.Root.Child("Shield", foot);
        var picture = wall.Add(new SpriteRenderer { Sprite = Art.Get("props/shield-wall"), SortingOrder = -6 });
        wall.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(0.5f, ShieldHeight),
                Offset = new(0, ShieldHeight / 2),
            }
        );
        // The mask holds the projectile layer alone, and the collider is a trigger, so the wall
        // does not push a tank back.
        wall.Add(
            new Blocker
            {
                maskBlock = LayerMask.Of(Layers.Projectiles),
                onBlockFeedBack = wall.Feedback(
                    "Blocked",
                    new FlickerFeedback(picture) { Color = ShieldGlow },
                    Sounds.Feedback(Sfx.ShieldHit)
                ),
            }
        );
        return wall.With(Sounds.OnEnable(AudioGroupConstrant.ShieldRed));
    }
}

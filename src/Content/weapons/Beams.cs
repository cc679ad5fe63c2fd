/*
 * Turns an object into a short-lived beam. LaserProjectile gets the damage mask and the impact
 * effect, while the picture is built apart from it: two rays, a flare at each end and sparks.
 * Aging hands the beam's age to Pose, which measures the distance to the ground and fits those
 * parts to it.
 */
namespace Valdrun.Content;

/// <summary>Shots that are a beam: it hits everything on its line, and passes behind the ground.</summary>
public static class Beams
{
    private const float Seconds = 0.65f;

    /// <summary>
    /// Keys are fractions of the beam's life, so the widest point, 1.3, comes at 0.08 * 0.65 =
    /// 0.052 seconds.
    /// </summary>
    private static readonly Curve Girth = Curve.Keys((0, 0.3f), (0.08f, 1.3f), (0.2f, 1), (0.65f, 0.85f), (1, 0));

    /// <summary>Makes the object a beam that hurts the player's foes.</summary>
    public static SceneObject Shines(this SceneObject beam, Color color, float width)
    {
        var impact = Effects.Stack(
            "BeamHit",
            1,
            () =>
                [
                    Bursts.Smoke(Effects.Soot, 5),
                    Bursts.Glow(color.Faded(0.5f)),
                    Bursts.Ring(color, 4.5f),
                    Bursts.Sparks(color, 22),
                    Bursts.Pieces("fx/scrap", 5),
                ]
        );
        beam.Add(new Projectile { movementType = ProjectileMovementType.PATH, LifeTime = Seconds });
        beam.Add(
            new LaserProjectile
            {
                maskDamage = LayerMask.Of(Layers.Enemies, Layers.Props),
                fxImpact = beam.Add(new SimpleObjectPooler { SceneObjectToPool = impact, PoolSize = 1 }),
            }
        );
        // Two copies share one line: the first is drawn among the effects as far as the ground,
        // the second in the scenery layer from there on, which puts that stretch behind the
        // ground.
        var (ray, beyond) = (
            Ray(beam, color, width, SortingLayer.Effects),
            Ray(beam, color, width, SortingLayer.Scenery)
        );
        var (source, end) = (Flare(beam, color, width * 1.8f), Flare(beam, color, width * 2.4f));
        var sparks = Bursts.Sparks(color, 8);
        (sparks.Rate, sparks.Duration, sparks.Direction, sparks.Gravity) = (90, Seconds / 2, (100, 260), 0);
        end.Add(sparks);
        return beam.With(new Aging(Pose));

        void Pose(float age)
        {
            // Cast afresh for each pose, so the split follows a beam that moves or turns. With no
            // ground in reach, the first ray takes the full length and the second shrinks to
            // nothing.
            var ground = Physics.Raycast(beam.Position, beam.Right, LaserProjectile.Reach, Layers.Ground);
            var (length, girth) = (ground ? ground.Distance : LaserProjectile.Reach, Girth.Evaluate(age / Seconds));
            var flicker = girth * (1 + 0.1f * Num.Sin(age * 4000));
            Stretch(ray, 0, length, flicker);
            Stretch(beyond, length, LaserProjectile.Reach, flicker);
            end.LocalPosition = new(length, 0);
            source.LocalScale = end.LocalScale = new(girth);
        }
    }

    /// <summary>
    /// Three strips lie on one another, from a wide faint one to a narrow untinted core.
    /// </summary>
    private static SceneObject Ray(SceneObject beam, Color color, float width, SortingLayer layer)
    {
        var ray = beam.Child("Ray");
        ray.Decal("fx/beam", new(1, width * 2.4f), 1).Tinted(color.Faded(0.6f)).SortingLayer = layer;
        ray.Decal("fx/beam", new(1, width * 1.6f), 2).Tinted(color).SortingLayer = layer;
        ray.Decal("fx/beam", new(1, width * 0.7f), 3).SortingLayer = layer;
        return ray;
    }

    /// <summary>
    /// The strip is one unit long and placed by its middle: from 4 to 10 it sits at 7 with a scale
    /// of 6.
    /// </summary>
    private static void Stretch(SceneObject ray, float from, float to, float girth) =>
        (ray.LocalPosition, ray.LocalScale) = (new((from + to) / 2, 0), new(to - from, girth));

    private static SceneObject Flare(SceneObject beam, Color color, float size)
    {
        var flare = beam.Child("Flare");
        flare.Decal("fx/glow", new(size * 2), 3).Tinted(color);
        flare.Child("Star").Spinning(260).Decal("fx/spark", new(size), 4);
        return flare;
    }
}

/*
 * Keeps a list of the watched colliders in the camera's view and estimates their velocity by
 * comparing two successive looks. Look must be called as time passes, for Seen changes only there,
 * and Find and the other readers work from its latest result.
 */
using Valdrun.Kit;

namespace Valdrun.Playtest;

/// <summary>What a player sees: things within the camera's view, with their motion judged from watching them.</summary>
internal sealed class Eyes
{
    /// <summary>How quickly the judged motion follows the real one, a second.</summary>
    private const float Alertness = 8;

    private static readonly LayerMask Watched = LayerMask.Of(Layers.Enemies, Layers.Props, Layers.Projectiles);

    private readonly Collider[] buffer = new Collider[96];
    private List<Sighting> before = [];

    public List<Sighting> Seen { get; private set; } = [];

    public Sighting? Find(Collider shape) => Find(Seen, shape);

    /// <summary>
    /// Needs a DarkMode in the scene and no bright lamp near: one with a range of 5 lights things
    /// less than 4 away.
    /// </summary>
    public static bool IsInTheDark(Sighting seen) =>
        Scenes.Find<DarkMode>() is not null
        && !Scenes
            .FindAll<Light>()
            .Exists(light =>
                light is { IsAmbient: false, Intensity: > 0.3f }
                && Vector2.Distance(light.Position, seen.Center) < light.Range * 0.8f
            );

    public void Look()
    {
        // With no time passed the division below would fail, so the last sightings stay as they
        // are.
        if (Time.Delta <= 0 || Camera.Main is not { View: var view })
            return;
        (before, Seen) = (Seen, before);
        // After the swap this is the list from two looks ago, reused. A caller that keeps Seen
        // will find its contents replaced later.
        Seen.Clear();
        foreach (var shape in buffer.AsSpan(0, Physics.OverlapBox(view, Watched, buffer)))
        {
            var (center, velocity) = (shape.Bounds.Center, Vector2.Zero);
            // A newcomer, or a shape that jumped a whole unit or more, starts again with no
            // velocity.
            if (Find(before, shape) is { } last && Vector2.Distance(last.Center, center) < 1)
            {
                var moved = (center - last.Center) / Time.Delta;
                // A projectile's measured motion is believed at once; other motion is blended in
                // gradually, which smooths out jitter.
                var trust = shape.SceneObject.Layer == Layers.Projectiles ? 1 : Num.Damp(Alertness, Time.Delta);
                velocity = Vector2.Lerp(last.Velocity, moved, trust);
            }
            Seen.Add(new(shape, center, velocity));
        }
    }

    private static Sighting? Find(List<Sighting> sightings, Collider shape)
    {
        foreach (var sighting in sightings)
        {
            if (sighting.Shape == shape)
                return sighting;
        }
        return null;
    }
}

/*
 * Sends rockets, lasers, meteors, magma and icicles at the player. SkyRockets, SkyLaser and
 * Meteors differ only in the template they hand to Strikes, which spawns along the ground's edge;
 * MagmaDrops spawns along a level line overhead, and both take their uneven rhythm from Timed.
 * Icicles uses no spawner but a repeating sequence that sends one dart at a time. The share of
 * health becomes damage through site.Par.
 */
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

// Hazards that strike between two x, about every so many seconds, and take a share of the player's health.
public static partial class Features
{
    public static Feature SkyRockets(float from, float to, float every, float hurts) =>
        Strikes(SkyHazards.Rocket, from, to, every, hurts);

    public static Feature SkyLaser(float from, float to, float every, float hurts) =>
        Strikes(SkyHazards.Laser, from, to, every, hurts);

    public static Feature Meteors(float from, float to, float every, float hurts) =>
        Strikes(SkyHazards.Meteor, from, to, every, hurts);

    public static Feature MagmaDrops(float from, float to, float every, float hurts) =>
        new(site =>
        {
            const float Ceiling = 16;
            // With the host at x 0, the line's local points are the level's own x. Its height is
            // 16 above the ground at x 0 and does not follow the hills.
            var host = site.Root.Child("MagmaDrops", site.Land.At(0, Ceiling));
            var spawner = host.Add(Timed(SkyHazards.MagmaDrop, every));
            host.Add(
                new SpawnOnSpline { spawner = spawner, spline = host.Add(new Spline { Points = [(from, 0), (to, 0)] }) }
            );
            host.Add(new SpawnerBridge { spawner = spawner, damageCause = site.Par.DamageFor(hurts) });
            // SpawnOnSpline is given no level state, unlike SpawnOnEdge in Strikes, so this hook
            // lets the spawner run in PLAY alone.
            host.Add(new Hooks { EachFrame = () => spawner.Enabled = Vars.LevelState.Value == StateLevelGame.PLAY });
            (spawner.PlayOnEnable, spawner.Enabled) = (true, false);
        });

    /// <summary>An icicle grows at one of the places in turn, points at the player, and flies along that line.</summary>
    public static Feature Icicles(float every, float hurts, params (float X, float Height)[] places) =>
        new(site =>
        {
            var frost = site.Root.Child("Icicles");
            var perches = Array.ConvertAll(
                places,
                place => site.Root.Child("Perch", new Vector2(place.X, place.Height))
            );
            // The count lives outside the sequence and carries on over its repeats: three places
            // give 0, 1, 2, 0. At least one place is needed, as a remainder by zero throws.
            var (selector, turn) = (frost.Add(new TransformSelector { transformInfos = perches }), 0);
            // The place is chosen before the wait, so the dart leaves from the perch already
            // taken. With every at 10, the wait is 8 to 12 seconds.
            frost.Follows(
                InOrder(
                    Do(() => selector.SetInfoIndex(turn++ % places.Length)),
                    Delay(every * 0.8f, every * 1.2f),
                    Do(() =>
                        Icicle
                            .Dart.Instantiate(frost.Position, parent: site.Root)
                            .Require<ICauseDamageAble>()
                            .SetDamage(site.Par.DamageFor(hurts))
                    )
                )
            );
        });

    private static Feature Strikes(Template hazard, float from, float to, float every, float hurts) =>
        new(site =>
        {
            var host = site.Root.Child($"{hazard.Name}Spawner");
            // LengthAt turns each x into a distance along the ground, which is what SpawnOnEdge
            // takes as its limits.
            host.Add(
                new SpawnOnEdge
                {
                    spawnTemplate = host.Add(Timed(hazard, every)),
                    terrainCollider = site.Ground,
                    startLength = site.Land.LengthAt(from),
                    endLength = site.Land.LengthAt(to),
                    rotationFollowTerrain = false,
                    currentState = Vars.LevelState,
                    damageCause = site.Par.DamageFor(hurts),
                }
            );
        });

    /// <summary>
    /// With every at 8, the first comes after 4 seconds and later ones 6 to 10 seconds apart.
    /// </summary>
    private static Spawner Timed(Template hazard, float every) =>
        new()
        {
            Templates = [hazard],
            FirstDelay = every / 2,
            Interval = every * new Vector2(0.75f, 1.25f),
        };
}

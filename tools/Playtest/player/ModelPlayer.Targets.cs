/*
 * Decides what the player shoots at and in which order. Fight keeps the sightings that pass
 * IsWorthAShot, sorts them by Urgency and engages the first for which Gunnery finds a shot.
 * Urgency adds a seeded random part for some shapes, so the order can change between looks but
 * repeats with the seed.
 */
using Valdrun.Kit;

namespace Valdrun.Playtest;

public sealed partial class ModelPlayer
{
    private bool IsWorthAShot(Character tank, Sighting seen)
    {
        if (seen.Shape.GetInParents<Character>() is { } character)
            return character.IsStanding()
                && !character.IsPlayerSide()
                && seen.Shape.SceneObject.Layer != Layers.Projectiles;
        // With a blast radius of 3, the tank must be more than 5 away and a foe's shape nearer
        // than 3 to the charge.
        if (seen.Shape.Get<Dynamite>() is { } charge)
            return charge.maskDamage.Contains(Layers.Enemies)
                && Vector2.Distance(tank.Position, seen.Center) > charge.sizeExplodingCircle + 2
                && eyes.Seen.Exists(other =>
                    other.Shape.SceneObject.Layer == Layers.Enemies
                    && Vector2.Distance(other.Center, seen.Center) < charge.sizeExplodingCircle
                );
        // A prop qualifies only if the component that takes its damage does not also cause damage.
        return seen.Shape.SceneObject.Layer == Layers.Props
            && seen.Shape.Get<ITakenDamageAble>() is not (null or ICauseDamageAble);
    }

    /// <summary>
    /// Lower comes first: what is near, a marked weak point, dynamite with a foe beside it, a carrier before its endless
    /// brood, and now and then a prize.
    /// </summary>
    private float Urgency(Character tank, Sighting seen) =>
        Vector2.Distance(tank.Position, seen.Center)
        + seen.Shape switch
        {
            var shape when shape.Get<Dynamite>() is not null => -4,
            var shape when shape.Get<SpawnCharacterOnBullet>() is not null => -whim.Range(8f, 30f),
            var shape when shape.Get<SubHealth>() is { IsRunning: true, currentHealth: > 0, factorTakenDamage: > 1 } =>
                -6,
            { SceneObject.Layer: Layers.Props } => whim.Range(0f, 16f),
            _ => 0,
        };
}

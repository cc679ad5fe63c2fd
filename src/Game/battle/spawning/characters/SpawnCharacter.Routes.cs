/*
 * Runs spawned units along a spline, each shifted by where it spawned. SetOnRoute stores a unit's
 * offset and flip in cacheOffset and hands its follower the route; the follower then calls back
 * ShiftFromRoute, which reads that entry. Pace sets the speed again when a unit's factor or the
 * shared time scale changes, and the entry goes when the unit dies.
 */
namespace Oru.Valdrun;

public sealed partial class SpawnCharacter : EventListener<StateChangeEvent<CharacterConditions>>
{
    public Spline? pathMovement;

    /// <summary>Slows the units on routes, as the freeze bonus does.</summary>
    public FloatVariable? customTimesScale;

    private readonly Dictionary<SceneObject, InfoMovement> cacheOffset = [];

    /// <summary>
    /// Also marks ownership: Pace leaves alone a follower whose callback belongs to another
    /// spawner.
    /// </summary>
    private Action<SplineFollower> RouteStep => field ??= ShiftFromRoute;

    public void OnBusEvent(StateChangeEvent<CharacterConditions> change)
    {
        if (change.NewState == CharacterConditions.Dead)
            cacheOffset.Remove(change.Target);
    }

    /// <summary>Makes a unit on this spawner's route faster or slower than the others, for this life.</summary>
    public void SetSpeedFactor(SceneObject unit, float factor)
    {
        if (cacheOffset.TryGetValue(unit, out var info))
            Pace(unit, cacheOffset[unit] = info with { factorSpeed = factor });
    }

    private void ChagneTimeScale()
    {
        foreach (var (unit, info) in cacheOffset)
            Pace(unit, info);
    }

    private void SetOnRoute(SceneObject unit)
    {
        var follower = unit.Get<SplineFollower>() ?? unit.Add<SplineFollower>();
        var info = cacheOffset[unit] = new(unit.Position - Position, isFlip);
        (follower.Spline, follower.Speed, follower.AfterPlacement) = (pathMovement, speed, RouteStep);
        (follower.Follow, follower.Percent) = (true, 0);
        Pace(unit, info);
        // Used up by this unit, so the spawner's own later spawns are not mirrored.
        isFlip = false;
    }

    private void Pace(SceneObject unit, InfoMovement info)
    {
        // A pooled unit may be flying for another spawner by now.
        if (
            !unit.ActiveInScene
            || unit.Get<SplineFollower>() is not { } follower
            || follower.AfterPlacement != RouteStep
        )
            return;
        follower.SpeedKeys.Clear();
        // The key holds the difference from the base speed: at speed 5, factor 1 and time scale
        // 0.5 it is 5 * (0.5 - 1) = -2.5, which leaves 2.5.
        follower.SpeedKeys.Add(new(follower.Speed * (info.factorSpeed * (customTimesScale?.Value ?? 1) - 1)));
    }

    private void ShiftFromRoute(SplineFollower follower)
    {
        var unit = follower.SceneObject;
        if (!cacheOffset.TryGetValue(unit, out var info))
            return;
        // Shift first, then mirror: route point (3, 2) with offset (1, 0) becomes (4, 2), and
        // flipped (-4, 2).
        unit.Position = (unit.Position + info.offset) * new Vector2(info.isFlip ? -1 : 1, 1);
        if (info.isFlip && follower.Turn != FollowerTurn.None)
            unit.Rotation *= -1;
    }
}

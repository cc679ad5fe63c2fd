using Valdrun.Kit;

namespace Valdrun.Playtest;

/// <summary>What a player does by eye with the dotted arc: finding a stick position whose arc meets a target.</summary>
internal static class Gunnery
{
    private const float LongestFlight = 3.6f;
    private const float FlightStep = 0.06f;
    private const float Clearance = 0.3f;

    /// <summary>The stick position of the quickest clear shot, or none if no arc gets there.</summary>
    /// <param name="delay">Seconds until the shot will leave.</param>
    public static Vector2? Solve(Character tank, Sighting target, float delay)
    {
        if (tank is not { HandleWeapon: { AnchorGun.Position: var pivot } weapons, TrajectorPath: { } cannon })
            return null;
        var barrel = Vector2.Distance(pivot, cannon.Position);
        for (var flight = FlightStep; flight < LongestFlight; flight += FlightStep)
        {
            var goal = target.Center + Lead(target, flight + delay);
            var arc = new BallisticArc(pivot, default);
            for (var refinement = 0; refinement < 3; refinement++)
            {
                var muzzle = pivot + arc.Velocity.Normalized() * barrel;
                arc = new(muzzle, (goal - muzzle) / flight - Physics.Gravity * flight / 2);
            }
            var stick = arc.Velocity / weapons.PowerShoot.Value;
            if (stick.Length() < 0.94f && CanPoint(tank, stick) && IsClear(arc, flight, target))
                return stick;
        }
        return null;
    }

    /// <summary>Where an arc comes down on the ground, and when, within a short while.</summary>
    public static (Vector2 Point, float Seconds)? Landing(BallisticArc arc, float within)
    {
        for (var time = 0f; time < within; time += FlightStep)
        {
            if (Physics.Linecast(arc.At(time), arc.At(time + FlightStep), Layers.Ground) is var hit && hit)
                return (hit.Point, time);
        }
        return null;
    }

    // Flyers hold their course, while anything slow tends to stop or turn, and nobody judges a climb well.
    private static Vector2 Lead(Sighting target, float seconds)
    {
        var flying = !Physics.Raycast(target.Center, Vec.Down, target.Shape.Bounds.Extents.Y + 1, Layers.Ground);
        return new Vector2(target.Velocity.X, flying ? target.Velocity.Y / 2 : 0) * (flying ? seconds : seconds * 0.7f);
    }

    private static bool CanPoint(Character tank, Vector2 stick)
    {
        var fromGround = stick.Turned(-tank.SlopeBody.Rotation);
        return (fromGround with { X = MathF.Abs(fromGround.X) }).Heading() >= tank.WeaponAim!.MinimumAngle - 8;
    }

    private static bool IsClear(BallisticArc arc, float flight, Sighting target)
    {
        Span<RayHit> hits = new RayHit[4];
        var near = target.Shape.Bounds.Extents.Length();
        for (var time = 0f; time < flight; time += FlightStep)
        {
            var (from, to) = (arc.At(time), arc.At(time + FlightStep));
            if (Vector2.Distance(to, arc.At(flight)) < near * 0.6f)
                return true;
            var found = Physics.CircleCast(
                from,
                Clearance,
                (to - from).Normalized(),
                Vector2.Distance(from, to),
                LayerMask.All,
                hits
            );
            foreach (var hit in hits[..found])
            {
                if (Layers.Ground.Contains(hit.SceneObject.Layer) || hit.SceneObject.Get<Blocker>() is not null)
                    return false;
            }
        }
        return true;
    }
}

/*
 * Steers the tank away from shells, marks and lava, and towards foes, lifts and the gate. Dodge
 * and LeaveMark note each threat in judgedAt, then hand the ones they heed to Sidestep, which asks
 * IsSafe about either side. These two and LeaveLava return true once they have spent time on a
 * threat, while Seek and DriveToGate let time pass or drive and report nothing.
 */
using Valdrun.Kit;

namespace Valdrun.Playtest;

public sealed partial class ModelPlayer
{
    /// <summary>The share of the shells coming at it that the player notices in time.</summary>
    private const float Watchfulness = 0.45f;

    private const float MarkWatchfulness = 0.6f;
    private const float DangerRadius = 1.8f;

    /// <summary>
    /// When each shell or mark was last judged, on the clock of watched. The fallback of -10 lets a
    /// new one through even at time zero.
    /// </summary>
    private readonly Dictionary<Component, float> judgedAt = [];

    /// <summary>
    /// True means that a shell was heeded, even if neither side was safe and the tank stayed where
    /// it was.
    /// </summary>
    private bool Dodge(Character tank)
    {
        // Shells still rising are passed over without being judged, so they get their chance once
        // they fall. A landing at 10 threatens a tank at 11.5, but not one at 12.
        foreach (var (shape, center, velocity) in eyes.Seen)
        {
            if (
                shape.Get<Projectile>() is not { CharacterOnwer: var owner }
                || owner == tank
                || velocity.Y >= 0
                || watched - judgedAt.GetValueOrDefault(shape, -10) < 2
                || Gunnery.Landing(new(center, velocity), within: 1.5f) is not var (point, seconds)
                || MathF.Abs(point.X - tank.Position.X) > DangerRadius
            )
                continue;
            // Noted before the roll, so a shell that goes unnoticed is not rolled for again at the
            // next look, which would make noticing it almost certain.
            judgedAt[shape] = watched;
            // With less than 0.6 seconds left it is too late to react.
            if (seconds < 0.6f || !whim.Chance(Watchfulness))
                continue;
            Sidestep(tank, point.X);
            return true;
        }
        return false;
    }

    /// <summary>Drives off a cross-hair on the ground, which is easier to notice than a shell.</summary>
    private bool LeaveMark(Character tank)
    {
        foreach (var mark in Scenes.FindAll<GroundMark>())
        {
            if (
                mark is not { IsRunning: true, Alpha: > 0.5f }
                || Vector2.Distance(mark.Position, tank.Position) > DangerRadius
                || watched - judgedAt.GetValueOrDefault(mark, -10) < 3
            )
                continue;
            judgedAt[mark] = watched;
            if (!whim.Chance(MarkWatchfulness))
                continue;
            Sidestep(tank, mark.Position.X);
            return true;
        }
        return false;
    }

    private bool LeaveLava(Character tank)
    {
        // LavaAt compares only x, so the height test spares a tank that stands above the pool's
        // position.
        if (LavaAt(tank.Position.X) is not { } pool || tank.Position.Y > pool.Position.Y)
            return false;
        Drive(tank.Position.X - pool.Position.X, 0.6f);
        return true;
    }

    private void Sidestep(Character tank, float threatX)
    {
        // The side is chosen after the reaction time, from where the tank is by then. Away from
        // the threat comes first, then past it, and if both are unsafe the tank stays.
        Pass(ReactionTime);
        var away = Num.Sign(tank.Position.X - threatX);
        if (IsSafe(tank, away))
            Drive(away, 0.75f);
        else if (IsSafe(tank, -away))
            Drive(-away, 0.75f);
    }

    /// <summary>Whether a short drive that way keeps the tank in the level, and off mines, lava and drops.</summary>
    private bool IsSafe(Character tank, float way)
    {
        // Looks 2 units ahead. The ray starts 3 above that point and reaches 5 down, so ground up
        // to 2 below still counts and anything deeper is a drop.
        var goal = tank.Position + Vec.Right * way * 2;
        // Shrinks the level by 3 on each side. Only the edge ahead is tested, so a tank too near
        // one edge may still drive back in.
        var room = Vars.LevelBounds.Value.Grown(-3);
        return (way < 0 ? goal.X > room.Min.X : goal.X < room.Max.X)
            && LavaAt(goal.X + way * 1.5f) is null
            && Physics.Raycast(goal + Vec.Up * 3, Vec.Down, 5, Layers.Ground)
            && !eyes.Seen.Exists(seen =>
                seen.Shape.Get<Dynamite>() is not null && Vector2.Distance(seen.Center, goal) < 2.2f
            );
    }

    /// <summary>
    /// Each pool is widened by 1 on both sides, so the tank is warned before it touches the edge.
    /// </summary>
    private static Collider? LavaAt(float x) =>
        Scenes
            .FindAll<DamageOnTouch>()
            .Select(area => area.Get<Collider>())
            .FirstOrDefault(pool =>
                pool?.SceneObject.Name == "Lava" && x > pool.Bounds.Min.X - 1 && x < pool.Bounds.Max.X + 1
            );

    /// <summary>With nothing to hit from here, moves: onto a lift, closer to a far foe, away from one too close, or after the arrow.</summary>
    private void Seek(Character tank, List<Sighting> unreachable)
    {
        const float TooClose = 5;
        // With no enemy in the list this is a default sighting, which is why the branches below
        // test its Shape.
        var foe = unreachable.Find(seen => seen.Shape.SceneObject.Layer == Layers.Enemies);
        var normal = Levels.Table.Find(Vars.LevelChosen.Value)?.mode == ModeLevelGame.NORMAL;
        if (foe.Shape is not null && LiftBelow(foe) is { } lift)
        {
            // Once within half a unit of the lift the tank stops driving and waits on it.
            if (MathF.Abs(lift.Position.X - tank.Position.X) > 0.5f)
                Drive(lift.Position.X - tank.Position.X, 0.15f);
        }
        else if (foe.Shape is not null && foe.Center.X - tank.Position.X is var gap)
        {
            // A foe 4 to the right makes the tank back off left; one 12 to the right draws it
            // closer.
            var way = Num.Sign(MathF.Abs(gap) < TooClose ? -gap : gap);
            if (LavaAt(tank.Position.X + way * 3) is null)
                Drive(way, 0.4f);
        }
        else if (normal && Vars.Characters.Value.Find(c => c.IsFoeOf(tank) && c.IsOnField()) is { } unseen)
            Drive(unseen.Position.X - tank.Position.X, 0.3f);
        // Time passes in every case, so a call that finds nothing to do still moves the game on.
        Pass(0.1f);
    }

    /// <summary>
    /// A lift helps only if it is well below the foe: for a foe at height 6 it must be under 4.5.
    /// </summary>
    private static OruMovingPlatform? LiftBelow(Sighting foe) =>
        Scenes.Find<OruMovingPlatform>() is { } lift && lift.Position.Y < foe.Center.Y - 1.5f ? lift : null;

    /// <summary>
    /// Waits while the gate is inactive, or once the tank is within half a unit of it.
    /// </summary>
    private void DriveToGate(Character tank)
    {
        if (
            Oru.Valdrun.LevelManager.Instance.hole is { ActiveInScene: true } gate
            && MathF.Abs(gate.Position.X - tank.Position.X) > 0.5f
        )
            Drive(gate.Position.X - tank.Position.X, 0.2f);
        else
            Pass(0.1f);
    }
}

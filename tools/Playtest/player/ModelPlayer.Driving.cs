using Valdrun.Kit;

namespace Valdrun.Playtest;

public sealed partial class ModelPlayer
{
    /// <summary>The share of the shells coming at it that the player notices in time.</summary>
    private const float Watchfulness = 0.45f;

    private const float DangerRadius = 1.8f;

    private readonly Dictionary<Collider, float> judgedAt = [];

    private bool Dodge(Character tank)
    {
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
            judgedAt[shape] = watched;
            if (seconds < 0.6f || !whim.Chance(Watchfulness))
                continue;
            Pass(ReactionTime);
            var room = Vars.LevelBounds.Value.Grown(-3);
            var away = Num.Sign(tank.Position.X - point.X);
            Drive(tank.Position.X + away * 2 is var x && (x < room.Min.X || x > room.Max.X) ? -away : away, 0.75f);
            return true;
        }
        return false;
    }

    /// <summary>With nothing to hit from here, moves: closer to a far foe, away from one too close, or after the arrow.</summary>
    private void Seek(Character tank, List<Sighting> unreachable)
    {
        const float TooClose = 5;
        var foe = unreachable.Find(seen => seen.Shape.SceneObject.Layer == Layers.Enemies);
        var normal = Levels.Table.Find(Vars.LevelChosen.Value)?.mode == ModeLevelGame.NORMAL;
        if (foe.Shape is not null && foe.Center.X - tank.Position.X is var gap)
            Drive(MathF.Abs(gap) < TooClose ? -gap : gap, 0.4f);
        else if (normal && Vars.Characters.Value.Find(c => c.IsFoeOf(tank) && c.IsOnField()) is { } unseen)
            Drive(unseen.Position.X - tank.Position.X, 0.3f);
        Pass(0.1f);
    }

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

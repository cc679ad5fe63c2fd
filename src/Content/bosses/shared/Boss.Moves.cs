using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

// The words in which a boss's plan is written.
public sealed partial class Boss
{
    /// <summary>The strip at either end of the level that no close attack reaches, so that nobody is cornered.</summary>
    private const float Refuge = 3.2f;

    /// <summary>How far its middle stays from the level's ends, to be seen whole.</summary>
    private const float Margin = 5.5f;

    /// <summary>Turns to the target, takes up a weapon, goes through the steps and comes to rest.</summary>
    public BehaviourNode Attack(string weapon, params BehaviourNode[] steps) =>
        Deed(weapon, [Do(() => TakeUp(weapon)), .. steps]);

    /// <summary>A move for which it needs no weapon.</summary>
    public BehaviourNode Deed(string name, params BehaviourNode[] steps) =>
        Named(name, InOrder([Do(() => self.FaceTowards(TargetX)), .. steps, Do(Calm)]));

    /// <summary>Starts a clip and goes on at once.</summary>
    public BehaviourNode Pose(string clip) => Do(() => Figure.Play(clip));

    /// <summary>Plays a clip to its end.</summary>
    public BehaviourNode Act(string clip) =>
        InOrder(Pose(clip), Until(Is(() => !Figure.IsPlaying() || Figure.ClipOn() != clip)));

    /// <summary>The warning sign and the wind-up of the attack with that clip.</summary>
    public BehaviourNode WindUp(string clip)
    {
        var sign = SceneObject.Child("Alarm").Add(new Alarm(0.9f));
        return InOrder(
            Do(() => sign.SceneObject.LocalPosition = new(0, Height + 1.1f)),
            Do(sign.Ring),
            Act($"{clip}-windup")
        );
    }

    public BehaviourNode Rest(float least, float most) =>
        Named("rest", new WaitRandom { waitTime = new Vector2(least, most) });

    /// <summary>Paints the ground between two distances in front of it.</summary>
    public BehaviourNode Threaten(float near, float far) => Do(() => zone.Show(Ahead(near), Ahead(far)));

    /// <summary>Walks to a distance from the target, or as near to that as the level's ends allow.</summary>
    public BehaviourNode KeepAway(float gap, float speed)
    {
        var goal = 0f;
        return Named(
            "walk",
            InOrder(
                Do(() =>
                {
                    self.FaceTowards(TargetX);
                    goal = Inside(TargetX - self.FacingSign * gap, Margin);
                }),
                GoTo(() => goal, speed)
            )
        );
    }

    /// <summary>Comes close enough for an attack that reaches so far to end just behind the target.</summary>
    public BehaviourNode CloseIn(float reach, float speed)
    {
        var goal = 0f;
        return InOrder(Do(() => goal = StandFor(reach)), GoTo(() => goal, speed));
    }

    /// <summary>Paints a lane up to where the target stands, and after the warning races down it.</summary>
    public BehaviourNode Charge(float reach, float speed, BehaviourNode warning)
    {
        var goal = 0f;
        return InOrder(
            Do(() =>
            {
                goal = StandFor(reach);
                zone.Show(Ahead(reach), goal + self.FacingSign * reach);
            }),
            warning,
            GoTo(() => goal, speed)
        );
    }

    /// <summary>A shock wave from its middle, a shake and a tint over the screen.</summary>
    public BehaviourNode Bellow(string sound, Color color)
    {
        var tint = SceneObject.Feedback("Tint", new UIElementImage { colorFlash = color.Faded(0.7f) });
        var roar = SceneObject.Blast(BossEffects.Roar, sound, 0.45f);
        return Do(() =>
        {
            roar.Play(Middle);
            tint.Play();
            CallAfter(0.9f, tint.Stop);
        });
    }

    /// <summary>Stands dazed, with stars round its head.</summary>
    public BehaviourNode Reel(float seconds = 2.4f)
    {
        var stars = SceneObject.Child("Daze").Add(BossEffects.Daze());
        return InOrder(
            Do(() =>
            {
                (stars.Position, stars.Duration) = (Position + Vec.Up * Height, seconds - 0.5f);
                stars.Play();
            }),
            Race(Delay(seconds), Forever(InOrder(Do(() => self.Animator!.Gesture("hit")), Delay(0.5f))))
        );
    }

    private Vector2 Middle => Position + SceneObject.HitBox().Center;

    /// <summary>After a stop the animator goes back to its idle clip, and would cut off one that had begun.</summary>
    private static BehaviourNode Settle() => Delay(0.1f);

    private static float Inside(float x, float margin) =>
        Math.Clamp(x, Vars.LevelBounds.Value.Min.X + margin, Vars.LevelBounds.Value.Max.X - margin);

    private BehaviourNode Named(string move, BehaviourNode body) => InOrder(Do(() => Move = move), body);

    private float Ahead(float distance) => Position.X + self.FacingSign * distance;

    private Vector2 GroundAt(float x) => DangerZone.Surface(x, Position.Y);

    private float StandFor(float reach) => Inside(TargetX + self.FacingSign * 0.8f, Refuge) - self.FacingSign * reach;

    private BehaviourNode GoTo(Func<float> goal, float speed)
    {
        var side = 0f;
        return InOrder(
            Do(() =>
                (side, Legs.WalkSpeed) = (
                    MathF.Abs(goal() - Position.X) < 0.7f ? 0 : Num.Sign(goal() - Position.X),
                    speed
                )
            ),
            Race(Until(Is(Arrived)), Delay(6)),
            Do(() => Legs.SetHorizontalMove(0)),
            Settle()
        );

        // Told anew in each frame, since a revive stops every unit.
        bool Arrived()
        {
            Legs.SetHorizontalMove(side);
            return (goal() - Position.X) * side <= 0;
        }
    }

    /// <summary>Ends whatever an attack had going.</summary>
    private void Calm()
    {
        zone.Hide();
        Legs.SetHorizontalMove(0);
        TakeUp(Hand.storageWeapon[0].key);
        foreach (var opening in openings)
            opening.Active = false;
        if (!self.IsDead)
            Figure.Play("idle", loop: true);
    }
}

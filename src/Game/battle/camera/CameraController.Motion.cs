/*
 * Works out where the rig should go and how much the camera shows. FocusTarget and ZoomToFit start
 * timed tweens, while Follow moves the rig one step per call. IsZooming keeps the two apart:
 * ZoomToFit sets it, the end of its rig tween or StopZooming clears it, and OnUpdate follows only
 * while it is false. The player's own zoom or drag sets cancelAllMotionCam, which holds back both
 * ZoomToFit and Follow.
 */
namespace Oru.Valdrun;

// The camera's own moves: to a team, out to the field, and after the player.
public sealed partial class CameraController : EventListener<StateChangeEvent<MovementStates>>
{
    private const string ZoomToFitId = "ZoomToFit";

    /// <summary>How far off centre the followed object is kept, as a fraction of the view's width.</summary>
    private const float Lead = 0.1f;

    /// <summary>The rig's distance from the battlefield, which sets how much its path curves.</summary>
    private const float RigDepth = -10;

    public float followSmooth = 5;
    public bool IsZooming;
    public bool followTargetLeftSide;

    private Vector2 cachePos;

    /// <summary>
    /// Added to the target's height to get the rig's: with an anchor of 0.3 and a camera size of 5,
    /// the view is 10 high and the rig sits 2 above the target.
    /// </summary>
    private float TargetToCentre => (0.5f - verticalTargetAnchorFromBot) * Height;

    public void FocusTarget(string teamTarget)
    {
        var team = characterCollection.Value.FindAll(character => character.TeamID == teamTarget);
        TweenSize(sizeFocusTurn);
        // The sum is taken before the ??, so a team without members gives null and the rig stays
        // where it is.
        TweenRig(MiddleOf(team) + focusOffset ?? Rig).OnComplete(() => team.ForEach(Taunt));
    }

    public void ZoomToFit(SceneObject? priorityTarget) => ZoomToFit(priorityTarget, 0);

    public void ZoomToFit(SceneObject? priorityTarget, float delay)
    {
        if (cancelAllMotionCam)
            return;
        var goal = MiddleOf(characterCollection.Value) ?? default;
        // Only the height comes from the priority target; sideways the view stays on the middle of
        // all characters.
        if (priorityTarget.IsAlive())
            goal.Y = priorityTarget.Position.Y + TargetToCentre;

        // Size and rig tweens share this id, so one call stops both halves of an earlier zoom
        // before they can fight the new one.
        Tweens.Kill(ZoomToFitId);
        IsZooming = true;
        TweenSize(boundLevel.Value.Extents.Y).Delayed(delay).WithId(ZoomToFitId);
        TweenRig(goal).Delayed(delay).WithId(ZoomToFitId).OnComplete(() => IsZooming = false);
    }

    /// <summary>
    /// The side is settled once per target, so it does not flip when the target later crosses the
    /// middle.
    /// </summary>
    public void OnNewFollowTarget()
    {
        if (FollowTarget.Value.OrNone() is { } target)
            followTargetLeftSide = target.Position.X < (MiddleOf(characterCollection.Value)?.X ?? 0);
    }

    public void OnBusEvent(StateChangeEvent<MovementStates> change)
    {
        // The followed object has set off, so following must take over from a zoom still under
        // way.
        if (
            change is { PreviousState: MovementStates.Idle, NewState: MovementStates.Walking }
            && change.Target == FollowTarget.Value
        )
            StopZooming();
    }

    /// <summary>
    /// The centre of the box around the characters, not their average: positions 0, 1 and 10 give
    /// 5. Null for an empty list.
    /// </summary>
    private static Vector2? MiddleOf(List<Character> characters)
    {
        Bounds? extremes = null;
        foreach (var character in characters)
            extremes = extremes?.Including(character.Position) ?? new(character.Position, character.Position);
        return extremes?.Center;
    }

    private static void Taunt(Character character)
    {
        // The character may have died while the camera was on its way.
        if (!character.IsAlive())
            return;
        character.Troll();
        character.Animator?.Gesture($"Troll{Rng.Looks.Range(1, 3)}");
    }

    /// <summary>Turns and stretches one vector towards another, about the world's origin.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var (a, b) = (Vector3.Normalize(from), Vector3.Normalize(to));
        // Rounding can push the dot product just past 1, where Acos gives NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        // For almost equal directions the sine below nears 0, and dividing by it would blow up.
        if (angle < 1e-2f)
            return Vector3.Lerp(from, to, t);
        var direction = (a * MathF.Sin((1 - t) * angle) + b * MathF.Sin(t * angle)) / MathF.Sin(angle);
        return direction * float.Lerp(from.Length(), to.Length(), t);
    }

    private void StopZooming()
    {
        Tweens.Kill(ZoomToFitId);
        IsZooming = false;
    }

    private Tween TweenSize(float size) =>
        Tweens
            .To(SceneObject, () => _camera.Size, v => _camera.Size = v, size, speedTimeFocus)
            .Eased(easeFocusZoomTarget);

    // Tweens run after the update, so each step is held inside the level before it is drawn.
    private Tween TweenRig(Vector2 goal) =>
        Tweens
            .To(SceneObject, () => Rig, v => Rig = v, goal, speedTimeFocus)
            .Eased(easeFocusMoveTarget)
            .OnUpdate(KeepInsideLevel);

    private void Follow(Vector2 target)
    {
        cachePos = new(Rig.X, target.Y + TargetToCentre);
        if (followTargetLeftSide)
        {
            // With a width of 20 the lead is 2: a target at -1 under a rig at 0 sends the rig
            // towards 1, while one at -3 leaves it alone unless it is past the left anchor line.
            if (target.X > Rig.X - Lead * Width)
                cachePos.X = target.X + Lead * Width;
            if (target.X < BoundLeft)
                cachePos.X = target.X + Width * (0.5f - anchorBoundLeft);
        }
        else
        {
            if (target.X < Rig.X + anchorBoundRight * Width)
                cachePos.X = target.X - Lead * Width;
            if (target.X > BoundRight)
                cachePos.X = target.X - Width * (0.5f - anchorBoundRight);
        }
        // The share is capped at 1 so that a long frame cannot overshoot; the fixed depth keeps
        // both vectors longer than zero, as Slerp needs to normalise them.
        Rig = Slerp(new(Rig, RigDepth), new(cachePos, RigDepth), Num.Clamp01(Time.Delta * followSmooth)).XY();
    }
}

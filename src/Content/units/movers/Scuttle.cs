/*
 * Flee and StopFacing set a direction on the edge controller, and each update then vetoes it at
 * the level's margin, when the unit cannot act or outside play. Pace, animation state and facing
 * follow from what is left.
 */
namespace Valdrun.Content;

/// <summary>The legs of a unit that runs along the ground's edge: they keep it in the level, and stop when it must.</summary>
public sealed class Scuttle(EdgeController edge, float speed) : Component
{
    private const float EdgeMargin = 2;

    private Character Unit => field ??= SceneObject.Require<Character>();

    public void Flee(SceneObject threat) => edge.SetHorizontalSideMovement(Num.Sign(Position.X - threat.Position.X));

    public void StopFacing(SceneObject target)
    {
        edge.SetHorizontalSideMovement(0);
        Unit.FaceTowards(target.Position.X);
    }

    protected override void OnUpdate()
    {
        var (side, level) = (edge.horizontalMovement, Vars.LevelBounds.Value.Grown(-EdgeMargin));
        // Only the edge it is heading for counts. With a right limit of 48, a unit at 49 is
        // stopped going right but may still run left.
        var blocked = side > 0 ? Position.X > level.Max.X : Position.X < level.Min.X;
        if (blocked && side != 0 || !Unit.CanAct || Vars.LevelState.Value != StateLevelGame.PLAY)
            edge.SetHorizontalSideMovement(side = 0);
        edge.SplineFollower.Speed = speed * Unit.Pace();
        if (Unit.IsDead)
            return;
        Unit.MovementState.ChangeState(side == 0 ? MovementStates.Idle : MovementStates.Walking);
        if (side != 0)
            Unit.Face(side > 0 ? FacingDirections.Right : FacingDirections.Left);
    }
}

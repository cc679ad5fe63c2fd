namespace Valdrun.Content;

/// <summary>Turns an aircraft the way its route goes, and takes it out of the battle where the route ends.</summary>
public sealed class RoutePilot(SceneObject model) : Component
{
    private float lastX;

    private SplineFollower Follower => field ??= SceneObject.Require<SplineFollower>();

    protected override void OnEnable() => lastX = float.NaN;

    // Late, because a junction at the end of a spline may still send it on during the follower's update.
    protected override void OnLateUpdate()
    {
        var character = Get<Character>();
        if (Follower is not { Follow: true, Spline: not null })
            return;
        if (Follower.Percent >= 1)
        {
            if (character is not null)
                Vars.Characters.Remove(character);
            TankUltis.Despawn(SceneObject);
            return;
        }

        var step = Position.X - lastX;
        lastX = Position.X;
        if (step is 0 or float.NaN)
            return;
        character?.MovementState.ChangeState(MovementStates.Walking);
        if (character is null)
            model.Scale = new(Num.Sign(step), 1);
        else
            character.FaceTowards(Position.X + step);
    }
}

namespace Valdrun.Content;

/// <summary>An enemy's brain that also halts behind a team mate, so that two tanks do not become one picture.</summary>
public sealed class TankBrain : AIController
{
    /// <summary>Between two hulls.</summary>
    private const float Gap = 0.4f;

    private Character Tank => field ??= SceneObject.Require<Character>();
    private OruCharacterMovement Tracks => field ??= SceneObject.Require<OruCharacterMovement>();

    /// <summary>It then stands until it is next told to move.</summary>
    public void HaltBehindMates()
    {
        foreach (var other in collectionChar)
        {
            if (IsInTheWay(other))
                Tracks.SetHorizontalMove(0);
        }
    }

    protected override void CheckForHoles()
    {
        base.CheckForHoles();
        HaltBehindMates();
    }

    private bool IsInTheWay(Character other) =>
        other != Tank
        && other.IsOnField()
        && other.IsGrounded
        && !other.IsFoeOf(Tank)
        && (other.Position.X - Position.X) * Tracks.HorizontalMovement > 0
        && Tank.BoundsAnimator.Grown(Gap).Overlaps(other.BoundsAnimator);
}

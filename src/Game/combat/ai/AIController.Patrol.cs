/*
 * Moves the tank to and fro while it has a living opponent. The AIMove routine picks a random side
 * for a leg of 2 to 4 seconds, and in each frame of it asks ShouldTurnBack about both sides, faces
 * the opponent and lets CheckForHoles reverse the movement. The two revive handlers write to the
 * same Movement from outside the routine, so the latest write decides the direction.
 */
namespace Oru.Valdrun;

public partial class AIController
{
    /// <summary>How near it comes to the level's edges and to its opponent.</summary>
    private const float Clearance = 3;

    /// <summary>Turns back at holes.</summary>
    public bool AvoidFalling;

    /// <summary>Where the hole ray starts: x beyond the tank's front, y above its underside.</summary>
    public Vector2 HoleDetectionOffset;
    /// <summary>
    /// Measured from the raised start: with an offset Y of 0.5, a length of 1 reaches 0.5 below the
    /// underside. A length shorter than the offset would take level ground for a hole.
    /// </summary>
    public float HoleDetectionRaycastLength = 1;

    private Vector2 _raycastOrigin;

    protected virtual void CheckForHoles()
    {
        // In the air the ray could miss the ground far below and reverse the tank, so only a
        // grounded one is tested.
        if (!AvoidFalling || Movement is null || Character.Controller is not { IsGrounded: true } controller)
            return;
        var ahead = Movement.HorizontalMovement > 0 ? 1 : -1;
        _raycastOrigin =
            Position + new Vector2(ahead * (HoleDetectionOffset.X + controller.Width / 2), HoleDetectionOffset.Y);
        if (!Physics.Raycast(_raycastOrigin, Vec.Down, HoleDetectionRaycastLength, controller.GroundMask))
            Movement.SetHorizontalMove(-Movement.HorizontalMovement);
    }

    /// <summary>Backs away, to give the revived player room.</summary>
    private void OnStartRevive()
    {
        // A tank at rest is left at rest; a moving one goes against its facing, which AIMove keeps
        // towards the opponent.
        if (Movement is { HorizontalMovement: not 0 })
            Movement.SetHorizontalMove(-Character.FacingSign);
    }

    private void OnEndRevive() => Movement?.SetHorizontalMove(0);

    private IEnumerable<Wait> AIMove()
    {
        while (Movement is { } movement)
        {
            if (Opponent is not { } opponent)
            {
                movement.SetHorizontalMove(0);
                yield return Wait.Frame;
                continue;
            }
            var secMove = Rng.Rules.Range(2f, 4f);
            var side = Rng.Rules.Chance(0.5f) ? 1 : -1;
            var cornered = false;
            movement.SetHorizontalMove(side);
            for (; secMove > 0; secMove -= Time.Delta)
            {
                yield return Wait.EndOfFrame;
                // Ends the leg early, so that the outer loop looks for another opponent or stops
                // the tank.
                if (!opponent.IsAlive())
                    break;
                var toOpponent = opponent.Position.X - Position.X;
                if (!ShouldTurnBack(side, toOpponent))
                {
                    // Movement was set to 0 in the corner, so the old side has to be given again
                    // once it is free.
                    if (cornered)
                        movement.SetHorizontalMove(side);
                    cornered = false;
                }
                else if (!ShouldTurnBack(-side, toOpponent))
                {
                    cornered = false;
                    // It reverses only if the other side is free, and side is updated too, so the
                    // next frame tests the new direction.
                    movement.SetHorizontalMove(side = -side);
                }
                else if (!cornered)
                {
                    // Between an edge and the opponent, turning every frame would only shake it in place.
                    cornered = true;
                    movement.SetHorizontalMove(0);
                }
                Character.FaceTowards(opponent.Position.X);
                // Comes after the choice of side, so a hole has the last word in this frame.
                CheckForHoles();
            }
        }
    }

    private bool ShouldTurnBack(int side, float toOpponent)
    {
        var (level, x) = (boundLevel.Value, Position.X);
        var nearEdge = side > 0 ? level.Max.X < x + Clearance : level.Min.X > x - Clearance;
        // At x = 10 with the opponent at 12, the gap of 2 is under the clearance and its sign is
        // 1: side 1 turns back, while side -1 is free unless the left edge lies beyond 7.
        return nearEdge || (MathF.Abs(toOpponent) < Clearance && Num.Sign(toOpponent) == side);
    }
}

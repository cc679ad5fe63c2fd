/*
 * Pins an enemy tank between a level edge and the player, then counts how often its movement
 * changes sign over 120 frames. A few reversals are allowed; constant shaking is not.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class CorneredPatrolTests : BattleTest
{
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_tank_between_an_edge_and_the_player_stands_its_ground_instead_of_shuddering(int edge)
    {
        Play(1);
        var (tank, bounds) = (Enemies[0], Vars.LevelBounds.Value);
        // The tank stands 1.5 from the edge and the player 2 further in, so neither side leaves it
        // room.
        var x = edge < 0 ? bounds.Min.X + 1.5f : bounds.Max.X - 1.5f;
        (tank.Position, Player.Position) = (new(x, tank.Position.Y + 1), new(x - 2 * edge, Player.Position.Y + 1));
        Game.Run(0.5f);
        var brain = tank.SceneObject.Require<AIController>();
        brain.disableMove = false;
        brain.CheckStateGame();

        var movement = tank.SceneObject.Require<OruCharacterMovement>();
        var (reversals, heading) = (0, 0f);
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Step();
            var now = MathF.Sign(movement.HorizontalMovement);
            if (now != 0 && heading != 0 && now != heading)
                reversals++;
            // Standing still keeps the last heading, so a turn with a pause in between still
            // counts as a reversal.
            heading = now == 0 ? heading : now;
        }
        Assert.InRange(reversals, 0, 3);
        Assert.Equal(Player.Position.X > tank.Position.X, tank.IsFacingRight);
    }
}

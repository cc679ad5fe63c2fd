using Valdrun.Kit;

namespace Valdrun.Content;

/// <summary>
/// Digs a crater where it plays. This is how a miss marks the ground, since <see cref="EffectBreakGround"/>, like any
/// status effect, is cast only by a blast that catches a character.
/// </summary>
/// <param name="radius">0 leaves the ground whole.</param>
public sealed class CraterFeedback(float radius) : FeedbackItem
{
    private const float DeepestPit = 1;
    private const float PitReach = 4;

    /// <summary>The share of its radius by which the cut is raised, which leaves a bowl that tanks can drive through.</summary>
    private const float Raise = 0.25f;

    protected override void CustomPlay(Vector2 position, float attenuation)
    {
        if (radius > 0 && !IsInPit(position))
            DestructSpriteShape.Instance?.destructCircleSize(radius, position + Vec.Up * radius * Raise);
    }

    // Shell after shell falls on one spot, and would dig a shaft that nobody can shoot out of.
    private static bool IsInPit(Vector2 position)
    {
        var above = position + Vec.Up * DeepestPit;
        return Physics.Raycast(above, Vec.Left, PitReach, Layers.Ground)
            && Physics.Raycast(above, Vec.Right, PitReach, Layers.Ground);
    }
}

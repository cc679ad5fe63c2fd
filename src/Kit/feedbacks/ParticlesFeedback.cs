namespace Valdrun.Kit;

/// <summary>Plays a particle system where it is, and stops its stream.</summary>
public sealed class ParticlesFeedback(ParticleSystem particles) : FeedbackItem
{
    protected override void CustomPlay(Vector2 position, float attenuation) => particles.Play();

    protected override void CustomStop(Vector2 position, float attenuation) => particles.Stop();
}

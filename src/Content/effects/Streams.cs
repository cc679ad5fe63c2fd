namespace Valdrun.Content;

public static class Streams
{
    /// <summary>Starts or stops a stream of particles; it may be asked in every frame.</summary>
    public static void Stream(this ParticleSystem particles, bool on)
    {
        if (!on)
            particles.Stop();
        else if (!particles.IsEmitting)
            particles.Play();
    }
}

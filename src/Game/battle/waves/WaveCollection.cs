namespace Oru.Valdrun;

/// <summary>The waves of the running level, in order.</summary>
public sealed class WaveCollection
{
    public WaveInfo[] infos = [];
}

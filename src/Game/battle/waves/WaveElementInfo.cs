namespace Oru.Valdrun;

/// <summary>What one node of the wave bar shows.</summary>
public sealed class WaveElementInfo
{
    public WaveStatus status;
}

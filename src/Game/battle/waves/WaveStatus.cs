namespace Oru.Valdrun;

/// <summary>Where a wave stands on the wave bar.</summary>
public enum WaveStatus
{
    PASSED,
    PLAYING,
    WAITING,
}

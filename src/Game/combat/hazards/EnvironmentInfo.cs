namespace Oru.Valdrun;

/// <summary>How long a hazard lasts, and how it lies.</summary>
public sealed class EnvironmentInfo
{
    /// <summary>Seconds from being laid.</summary>
    public float duration;
    public required EnvironmentRange range;
}

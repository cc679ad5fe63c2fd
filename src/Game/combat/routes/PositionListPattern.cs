namespace Oru.Valdrun;

public enum PatternType
{
    Line = 0,
}

/// <summary>How a list of positions is laid out.</summary>
public sealed class PositionListPattern : Component
{
    public PatternType PatternType;
    public float length;
    public float snapDistance;
}

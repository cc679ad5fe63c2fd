namespace Oru.Valdrun;

/// <summary>How a distance is measured.</summary>
public enum AxisCheckRange
{
    BOTH = 0,
    HORIZONTAL = 1,
    VERTICAL = 2,
}

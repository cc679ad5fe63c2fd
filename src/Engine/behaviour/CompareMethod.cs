/*
 * Names the comparisons and evaluates them on two floats with the plain operators, so equality is
 * exact.
 */
namespace Valdrun.Engine;

/// <summary>A comparison that a condition is authored with.</summary>
public enum CompareMethod
{
    EqualTo = 0,
    GreaterThan = 1,
    LessThan = 2,
    GreaterOrEqualTo = 3,
    LessOrEqualTo = 4,
}

public static class Comparisons
{
    /// <summary>
    /// The last arm takes LessOrEqualTo and also any undefined value; with a NaN on either side
    /// nothing holds.
    /// </summary>
    public static bool Holds(this CompareMethod method, float left, float right) =>
        method switch
        {
            CompareMethod.EqualTo => left == right,
            CompareMethod.GreaterThan => left > right,
            CompareMethod.LessThan => left < right,
            CompareMethod.GreaterOrEqualTo => left >= right,
            _ => left <= right,
        };
}

using System.Globalization;

namespace Oru.Valdrun;

/// <summary>A levelled duration, radius, factor or weight.</summary>
public sealed class FloatUnitDefineLevel : UnitDefineLevel<float, FloatLevelBinding>
{
    public FloatUnitDefineLevel(float start = 0, float step = 0) => (ValueStart, ValueStep) = (start, step);

    public override float Add(float a, float b) => a + b;

    public override float Mul(float a, int n) => n * a;

    /// <summary>Six digits hide the rounding that repeated addition leaves.</summary>
    public override string ToString() => Value.ToString("G6", CultureInfo.CurrentCulture);
}

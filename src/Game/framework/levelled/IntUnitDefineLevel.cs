namespace Oru.Valdrun;

/// <summary>A levelled count, price or amount of experience.</summary>
public sealed class IntUnitDefineLevel : UnitDefineLevel<int, IntLevelBinding>
{
    public IntUnitDefineLevel(int start = 0, int step = 0) => (ValueStart, ValueStep) = (start, step);

    public override int Add(int a, int b) => a + b;

    public override int Mul(int a, int n) => a * n;
}

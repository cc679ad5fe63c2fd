namespace Valdrun.Engine;

/// <summary>A range to draw a look from; write it as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Draw() => Min == Max ? Min : Rng.Looks.Range(Min, Max);

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

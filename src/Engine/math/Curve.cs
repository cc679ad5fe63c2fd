namespace Valdrun.Engine;

/// <summary>A value over time, usually from 0 to 1: an ease, a function, or keys joined by straight lines.</summary>
public sealed class Curve(Func<float, float> function)
{
    public static readonly Curve Linear = new(t => t);

    public float Evaluate(float t) => function(t);

    public static Curve Keys(params (float Time, float Value)[] keys) =>
        new(t =>
        {
            for (var i = 1; i < keys.Length; i++)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                if (t < to.Time)
                    return float.Lerp(from.Value, to.Value, Num.InverseLerp(from.Time, to.Time, t));
            }
            return keys[^1].Value;
        });

    public static implicit operator Curve(Ease ease) => new(t => ease.At(t));
}

namespace Valdrun.Engine;

/// <summary>What a clip can change of a bone. Each value is added to the set-up pose.</summary>
public enum Channel
{
    /// <summary>In units.</summary>
    X,
    Y,

    /// <summary>In degrees, counter-clockwise.</summary>
    Turn,

    /// <summary>0.1 is a tenth wider.</summary>
    Width,
    Height,

    /// <summary>-1 hides a part and 1 shows a hidden one. It does not pass on to child bones.</summary>
    Alpha,
}

/// <summary>
/// A named motion of a rig, written as chained calls. Times are fractions of the clip. Bones are named singly,
/// as <c>"wheel*"</c>, or several with spaces between; <c>"root"</c> is the whole rig.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    internal List<(string Bones, Channel Channel, Func<float, float> Value)> Tracks { get; } = [];

    public string Name => name;
    public float Duration => seconds;
    public List<(float Time, string Name)> Events { get; } = [];

    public Clip Drive(string bones, Channel channel, Func<float, float> value)
    {
        Tracks.Add((bones, channel, value));
        return this;
    }

    /// <summary>Eases from key to key. The value is 0 at the start unless a key says otherwise, and holds after the last.</summary>
    public Clip Keys(string bones, Channel channel, params (float Time, float Value)[] keys) =>
        Drive(
            bones,
            channel,
            t =>
            {
                (float Time, float Value) from = default;
                foreach (var to in keys)
                {
                    if (t < to.Time)
                        return float.Lerp(
                            from.Value,
                            to.Value,
                            Ease.InOutSine.At(Num.InverseLerp(from.Time, to.Time, t))
                        );
                    from = to;
                }
                return from.Value;
            }
        );

    /// <summary>Swings to both sides; <paramref name="phase"/> is a fraction of one swing.</summary>
    public Clip Wave(string bones, Channel channel, float amount, int cycles = 1, float phase = 0) =>
        Drive(bones, channel, t => amount * Num.Sin((t * cycles + phase) * 360));

    /// <summary>Jumps out at a moment and settles back by the end, as a recoil does.</summary>
    public Clip Kick(string bones, Channel channel, float amount, float at = 0) =>
        Keys(bones, channel, (at, 0), (float.Lerp(at, 1, 0.12f), amount), (1, 0));

    /// <summary>Turns at an even pace; below 0 is clockwise.</summary>
    public Clip Spin(string bones, float turns) => Drive(bones, Channel.Turn, t => t * turns * 360);

    /// <summary>Shows hidden parts for a while.</summary>
    public Clip Show(string bones, float from = 0, float to = 1) =>
        Drive(bones, Channel.Alpha, t => t >= from && t <= to ? 1 : 0);

    public Clip Hide(string bones, float from = 0, float to = 1) =>
        Drive(bones, Channel.Alpha, t => t >= from && t <= to ? -1 : 0);

    /// <summary>Raises a named event when the clip passes a moment.</summary>
    public Clip Event(float at, string eventName)
    {
        Events.Add((at, eventName));
        return this;
    }
}

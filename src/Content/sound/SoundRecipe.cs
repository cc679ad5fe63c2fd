using Valdrun.Engine.Synth;

namespace Valdrun.Content;

/// <summary>How one sound group is made. All clips are mastered equally loud, so the volume alone places it in the mix.</summary>
/// <param name="Takes">How many variants there are, each at its own pitch and with its own noise.</param>
public sealed record SoundRecipe(string Name, double Volume, Func<Signal> Make, int Takes = 1, bool Loops = false)
{
    private static readonly double[] TakeSpeeds = [1, 1.07, 0.93, 1.14];

    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        .. MenuSounds.All,
        .. PrizeSounds.All,
        .. TankSounds.All,
        .. BattleSounds.All,
        .. EnemySounds.All,
        .. BossSounds.All,
        .. Stings.All,
    ];

    /// <summary>A sound that goes on until it is stopped, cut from so many seconds of <paramref name="make"/>.</summary>
    public static SoundRecipe Loop(string name, double volume, Func<double, Signal> make) =>
        new(name, volume, () => make(Mastering.LoopTake), Loops: true);

    public float[] Render(int take)
    {
        Dice.Seed(Name + take);
        return Loops ? Mastering.Loop(Make()) : Mastering.OneShot(Make().Speed(TakeSpeeds[take]));
    }
}

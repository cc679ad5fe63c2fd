/*
 * Checks how held keys become movement directions and button presses. A recording component sits
 * on the same object as CharacterInput and keeps what it is told.
 */
namespace Valdrun.Tests;

public sealed class CharacterInputTests : EngineTest
{
    /// <summary>
    /// Up and left are -1, and they win over their opposites: A with Right gives -1. The press is
    /// chosen separately, so that same pair presses Right.
    /// </summary>
    [Theory]
    [InlineData(Keys.None, 0, 0, Keys.None)]
    [InlineData(Keys.A, -1, 0, Keys.A)]
    [InlineData(Keys.Right, 1, 0, Keys.Right)]
    [InlineData(Keys.A | Keys.Right, -1, 0, Keys.Right)]
    [InlineData(Keys.W | Keys.S, 0, -1, Keys.S)]
    [InlineData(Keys.Down | Keys.D, 1, 1, Keys.Down)]
    [InlineData(Keys.Up | Keys.Space, 0, -1, Keys.Up)]
    public void Held_keys_give_the_directions_and_going_down_presses_the_last_of_them(
        Keys held,
        sbyte horizontal,
        sbyte vertical,
        Keys pressed
    )
    {
        var behavior = new Recorder();
        SceneObject.Create(
            "Tank",
            tank =>
            {
                tank.Add(new CharacterInput());
                tank.Add(behavior);
            }
        );
        Step();

        Host.Input = Host.Input with { Held = held };
        // The keys stay down for two frames, yet just one press may arrive.
        Step(2);

        Assert.Equal((horizontal, vertical), behavior.Axes);
        Assert.Equal(pressed == Keys.None ? [] : [pressed], behavior.Presses);
    }

    /// <summary>
    /// Keeps the last value of each axis but the whole list of presses, so a repeated press would
    /// show.
    /// </summary>
    private sealed class Recorder : Component, IInputBehavior
    {
        public (sbyte Horizontal, sbyte Vertical) Axes;
        public List<Keys> Presses { get; } = [];

        public void HorizontalInput(sbyte value) => Axes.Horizontal = value;

        public void VerticalInput(sbyte value) => Axes.Vertical = value;

        public void PressButton(Keys key) => Presses.Add(key);
    }
}

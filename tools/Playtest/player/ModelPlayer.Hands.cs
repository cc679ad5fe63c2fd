namespace Valdrun.Playtest;

public sealed partial class ModelPlayer
{
    /// <summary>Where on the right half of the window a drag begins, as fractions of it.</summary>
    private static readonly Vector2 Grip = new(0.72f, 0.5f);

    private void Aim(Vector2 stick, float seconds)
    {
        var start = Screen.Size * Grip;
        var joystick = PointerEvents.PressTarget(start)?.Get<OruJoystick>();
        // Where something covers the stick, the drag is only a tap that dismisses it.
        var reach = joystick is null ? default : (stick - Vars.Aim.Value) * joystick.MaxRange * Canvas.Zoom;
        for (var done = 0f; done < 1; done += Time.FixedDelta / seconds)
        {
            game.Point(start + reach * MathF.Min(1, done * 1.2f), held: true);
            Pass(Time.FixedDelta);
        }
        game.Point(start + reach, held: false);
    }

    private void Press(Keys keys, float seconds)
    {
        game.Hold(keys);
        Pass(seconds);
        game.Hold(Keys.None);
    }

    private void Drive(float towards, float seconds) => Press(towards < 0 ? Keys.A : Keys.D, seconds);
}

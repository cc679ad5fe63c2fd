namespace Valdrun.Engine;

/// <summary>This frame's mouse and keys. The mouse is the first touch.</summary>
public static class Input
{
    private static InputState now;
    private static InputState before;

    static Input() => Runtime.OnEachStart(() => (now, before, FocusChanged) = (default, default, null));

    /// <summary>Raised with true when the window gains the focus and with false when it loses it.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>In screen pixels from the lower left corner.</summary>
    public static Vector2 Pointer => now.Pointer;

    public static Vector2 PointerDelta => now.Pointer - before.Pointer;
    public static bool PointerHeld => now.PointerHeld;
    public static bool PointerPressed => now.PointerHeld && !before.PointerHeld;
    public static bool PointerReleased => !now.PointerHeld && before.PointerHeld;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => now.Wheel;

    /// <summary>True while any of the keys is down.</summary>
    public static bool Held(Keys keys) => (now.Held & keys) != 0;

    public static bool Pressed(Keys keys) => (now.Held & ~before.Held & keys) != 0;

    /// <summary>Asks a question as though the pointer had just gone down at a point, and then puts this frame back.</summary>
    internal static T AsIfPressedAt<T>(Vector2 screenPoint, Func<T> question)
    {
        var (wasNow, wasBefore) = (now, before);
        (before, now) = (
            wasNow with
            {
                PointerHeld = false,
            },
            wasNow with
            {
                Pointer = screenPoint,
                PointerHeld = true,
            }
        );
        try
        {
            return question();
        }
        finally
        {
            (now, before) = (wasNow, wasBefore);
        }
    }

    internal static void Poll(IHost host)
    {
        (before, now) = (now, host.ReadInput());
        if (now.Unfocused != before.Unfocused)
            Log.Guard(static () => FocusChanged?.Invoke(!now.Unfocused));
    }
}

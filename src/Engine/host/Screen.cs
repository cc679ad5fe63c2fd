namespace Valdrun.Engine;

/// <summary>The window's drawing area. Screen positions are pixels from its lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Vector2.Max(Runtime.Host.ScreenSize, Vector2.One);
    public static float Aspect => Size.X / Size.Y;

    /// <summary>The part that nothing covers: on a desktop, all of it.</summary>
    public static Bounds SafeArea => new(default, Size);
}

namespace Valdrun.Engine;

/// <summary>The keys that the engine reads.</summary>
[Flags]
public enum Keys
{
    None = 0,
    A = 1,
    D = 2,
    Left = 4,
    Right = 8,
    Space = 16,
    Escape = 32,
    Up = 64,
    Down = 128,
    W = 256,
    S = 512,
}

/// <summary>The mouse and keyboard at one moment. The pointer is in screen pixels, y up.</summary>
public readonly record struct InputState(Vector2 Pointer, bool PointerHeld, float Wheel, Keys Held, bool Unfocused);

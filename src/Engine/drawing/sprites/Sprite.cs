using SkiaSharp;

namespace Valdrun.Engine;

/// <summary>The borders of a picture that keep their size when it is stretched, in its pixels.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>A vector picture, which the host turns into pixels at whatever size it is seen.</summary>
public abstract class Sprite : Asset
{
    public const float PixelsPerUnit = 100;

    /// <summary>In the picture's own pixels, which run from its top left corner.</summary>
    public Vector2 Size { get; protected init; }

    public Vector2 Pivot { get; protected init; }
    public Slice? Slice { get; protected init; }
    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>Where the picture lies around its pivot, in world units.</summary>
    public Bounds WorldBounds =>
        new(
            new Vector2(-Pivot.X, Pivot.Y - Size.Y) / PixelsPerUnit,
            new Vector2(Size.X - Pivot.X, Pivot.Y) / PixelsPerUnit
        );

    /// <summary>The text that it is painted from, if there is one.</summary>
    public virtual string? Source => null;

    /// <summary>A hash of all that decides the pixels, for a cache's key; none if painting is cheaper than caching.</summary>
    public ulong? Fingerprint { get; protected init; }

    /// <summary>Measured by the host, once it has shown the picture repeating.</summary>
    public Skyline? Skyline { get; set; }

    /// <summary>The host's own record of this picture's textures.</summary>
    public object? HostData { get; set; }

    /// <summary>Paints in the picture's own pixels. May be called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);
}

namespace Valdrun.Engine;

/// <summary>A colour of four 8-bit channels.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(Color32 c) => Color.Bytes(c.R, c.G, c.B, c.A / 255f);
}

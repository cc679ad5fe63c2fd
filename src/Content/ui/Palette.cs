namespace Valdrun.Content;

/// <summary>The colours that code shares with the art.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x221a33);
    public static readonly Color Red = Color.Hex(0xff6a55);
    public static readonly Color Orange = Color.Hex(0xff8c26);
    public static readonly Color Gold = Color.Hex(0xffd84a);
    public static readonly Color Green = Color.Hex(0x9be84a);
    public static readonly Color Teal = Color.Hex(0x27c4b0);
    public static readonly Color Ice = Color.Hex(0x8fdcff);
    public static readonly Color Violet = Color.Hex(0xc58cff);
    public static readonly Color Pink = Color.Hex(0xff66b0);
    public static readonly Color Steel = Color.Hex(0xc3cfe6);
    public static readonly Color Cream = Color.Hex(0xffeccb);

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x120c24, 0.74f);
}

/// <summary>The colours of buttons, ribbons and bars. Green confirms, gold costs, red closes, grey is disabled.</summary>
public enum Tone
{
    Green,
    Gold,
    Red,
    Blue,
    Violet,
    Grey,
}

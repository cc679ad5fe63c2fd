namespace Valdrun.Content;

/// <summary>The settings that a popup or a prize is put in.</summary>
public static class Staging
{
    /// <summary>Behind a popup that has no panel to set it off from the screen.</summary>
    public static readonly Color Night = Palette.Dim.WithAlpha(0.88f);

    /// <summary>A layer for a whole screen, with its sign at the upper left and its "Close" at the upper right.</summary>
    public static Popup FullScreen(ISceneNode parent, string name, string title, string icon)
    {
        var popup = new Popup(parent, name, 0, 0).OpeningWhenActive().Stretched(66, 56, 66, 56).WithPurse();
        popup.Icon(icon, 128).At(Align.TopLeft, 34, -20);
        popup.Label(title, 72).Aligned(Align.Left).At(Align.TopLeft, 116, -22);
        return popup;
    }

    /// <summary>Puts what the player owns above the dimmed screen, where the screen beneath shows it too.</summary>
    public static Popup WithPurse(this Popup popup)
    {
        popup.Root.CurrencyBar().Pivoted(Align.Right).At(Align.TopRight, -176, -76);
        return popup;
    }

    /// <summary>Tells the tutorial when this popup is open.</summary>
    public static Popup Known(this Popup popup, GameState state)
    {
        popup.Root.Add(new AdditionGameStateBehavior { stateGame = state });
        return popup;
    }

    /// <summary>Turns a popup's dimming into a glowing stage that hides the screen beneath.</summary>
    public static Popup Spotlit(this Popup popup, Color glow)
    {
        popup.Veil.Color = Color.Hex(0x2a1c6c);
        popup.Veil.Picture("fx/glow", 2800, 1900).Tinted(glow.Faded(0.55f));
        return popup;
    }

    /// <summary>Turning rays around a glow, to stand behind a prize.</summary>
    public static SceneObject Radiance(this ISceneNode parent, float size)
    {
        var light = parent.Group("Light");
        light.Rays(size, Palette.Pink.Faded(0.45f));
        light.Picture("fx/glow", size * 0.65f, size * 0.55f).Tinted(Palette.Pink.Faded(0.4f)).Pulsing();
        return light;
    }

    /// <summary>A sunken window full of light, to put a prize in.</summary>
    public static Image Showcase(this ISceneNode parent, float width, float height)
    {
        var window = parent.Panel(width, height, "panel-inset");
        var inside = window.Group("Inside").Stretched(8).With(new ClipRect());
        inside.Radiance(MathF.Max(width, height) * 1.45f);
        inside.Twinkles(width - 70, height - 80, 6);
        return window;
    }
}

namespace Valdrun.Content;

/// <summary>What the garage's and the shop's panels share.</summary>
public static class GarageWidgets
{
    /// <summary>Puts what the player owns above the dimmed screen, where the screen beneath shows it too.</summary>
    public static Popup WithPurse(this Popup popup)
    {
        popup.Root.CurrencyBar().Pivoted(Align.Right).At(Align.TopRight, -176, -76);
        return popup;
    }

    /// <summary>A layer for a whole screen, with its sign at the upper left and its "Close" at the upper right.</summary>
    public static Popup FullScreen(ISceneNode parent, string name, string title, string icon, GameState state)
    {
        var popup = new Popup(parent, name, 0, 0).OpeningWhenActive().Stretched(66, 56, 66, 56).WithPurse();
        popup.Root.Add(new AdditionGameStateBehavior { stateGame = state });
        popup.Icon(icon, 128).At(Align.TopLeft, 34, -20);
        popup.Label(title, 72).Aligned(Align.Left).At(Align.TopLeft, 116, -22);
        return popup;
    }

    /// <summary>Three empty stars in a row. Gives the full ones that lie over them.</summary>
    public static SceneObject[] StarRow(this ISceneNode parent, float size, float x, float y) =>
        [
            .. Enumerable
                .Range(-1, 3)
                .Select(i => parent.Icon("star-empty", size).At(x + i * size, y).Icon("star", size).SceneObject),
        ];

    public static Image Arrow(this ISceneNode parent, float size) =>
        parent.Icon("arrow-right", size).Tinted(Palette.Green);

    /// <summary>An amount that is needed, on a plate light enough for red figures. Its parent is the frame to place.</summary>
    public static Text Cost(this ISceneNode parent, out Image icon, float width = 250)
    {
        var plate = parent.Picture("ui/tooltip", width, 92);
        icon = plate.Icon(null, 124).Turned(8).At(Align.Left, 22, 6);
        return plate.Label("", 46).Stretched(76, 0, 18, 6).LegibleInRed();
    }

    /// <summary>The red of a shortage drowns in the usual dark outline, so it gets a white one.</summary>
    public static Text LegibleInRed(this Text label) =>
        label.With(
            new Hooks
            {
                EachFrame = () => label.OutlineColor = label.Color == UpgradeLabels.Short ? Color.White : Palette.Ink,
            }
        );

    /// <summary>Turns a popup's dimming into a glowing stage that hides the screen beneath.</summary>
    public static Popup Spotlit(this Popup popup, Color glow)
    {
        popup.Veil.Color = Color.Hex(0x2a1c6c);
        popup.Veil.Picture("fx/glow", 2800, 1900).Tinted(glow.Faded(0.55f));
        return popup;
    }

    /// <summary>A wide green button with a price in coins, whose well is a button too.</summary>
    public static (QuButton Button, QuButton Coin, Text Price) PayButton(this ISceneNode parent, string name)
    {
        var face = parent.Picture("ui/button-pay").Named(name);
        face.Label(name, 48).Stretched(24, 0, 236, 16);
        var well = face.Picture("ui/pill", 190, 66).Named("Price").At(Align.Right, -118, 7);
        well.Icon("coin", 76).At(Align.Left, 10, 0);
        return (face.Pressable(), well.Pressable(), well.Label("", 38).Stretched(52, 0, 14, 0));
    }
}

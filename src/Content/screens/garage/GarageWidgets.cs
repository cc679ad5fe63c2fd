namespace Valdrun.Content;

/// <summary>What the garage's panels share.</summary>
public static class GarageWidgets
{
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

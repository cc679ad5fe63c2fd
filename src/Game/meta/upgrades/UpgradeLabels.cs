using System.Globalization;

/// <summary>The ways in which the upgrade panels write amounts.</summary>
public static class UpgradeLabels
{
    public static readonly Color Short = Color.Bytes(217, 13, 19);
    public static readonly Color Enough = Color.Bytes(137, 221, 46);

    public static void ShowOwned(this Text label, int owned, int needed) =>
        (label.Value, label.Color) = ($"{owned}/{needed}", owned < needed ? Short : Enough);

    /// <summary>A stat's value as the player knows it: speed is the seconds between shots.</summary>
    public static string StatText(this GameConfig config, CharacterConfig character, string statID, int level)
    {
        var value = config.StatAt(character, statID, level);
        // Six digits hide the rounding of the stat formula.
        return (statID == ItemIds.Speed ? config.defaultDurationShot.Value - value : value).ToString(
            "G6",
            CultureInfo.InvariantCulture
        );
    }

    public static void ShowFirst(this SceneObject[] stars, int count)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Active = i < count;
    }
}

using System.Text.RegularExpressions;

namespace Oru.Valdrun;

/// <summary>A weapon skill. Its description names levelled values between braces.</summary>
public sealed partial class WeaponItem : BaseItem, IUpgradeableItem
{
    public Template? weapon;
    public BlackBoardVariable BlackBoardVariable = new();

    /// <summary>Printed at the level last set on each value. A token that names no value is left out.</summary>
    public override string Description => Token.Replace(base.Description, Print);

    string IUpgradeableItem.ID => ID;

    [GeneratedRegex(@"\{(.*?)\}")]
    private static partial Regex Token { get; }

    public string DescriptionCurrentAndNext(int level)
    {
        foreach (var variable in BlackBoardVariable.variables)
            variable.value?.SetLevel(level);
        return Description;
    }

    private string Print(Match token) => BlackBoardVariable.GetValueString(token.Groups[1].Value);
}

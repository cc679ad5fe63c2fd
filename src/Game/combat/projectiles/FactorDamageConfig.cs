using System.Globalization;

namespace Oru.Valdrun;

/// <summary>A shot's damage factor for each level of the shooter's main weapon.</summary>
public sealed class FactorDamageConfig : Asset, IVariable
{
    public required FloatUnitDefineLevel factorDamage;

    public string[]? keys { get; init; }

    /// <summary>Writes the factor into the parts of a shot whose owner has a saved record.</summary>
    public void Init(SceneObject shot)
    {
        foreach (var part in shot.GetAll<ILevelledDamage>())
        {
            if (part.GetOwner().OrNone()?.Get<Character>()?.MainWeaponLevel is not { } level)
                continue;
            SetLevel(level);
            part.SetDamageFactor(factorDamage.Value);
        }
    }

    public void SetLevel(int level) => factorDamage.SetLevel(level);

    /// <summary>The factor in per cent, without the noise that summing floats leaves.</summary>
    public string ToStringWithKey(string? key) =>
        (factorDamage.Value * 100).ToString("0.##", CultureInfo.CurrentCulture);
}

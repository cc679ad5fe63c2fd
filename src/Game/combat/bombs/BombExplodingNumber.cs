namespace Oru.Valdrun;

/// <summary>How many times a bomb explodes, for each level of the shooter's main weapon.</summary>
public sealed class BombExplodingNumber : Asset, IVariable
{
    public required IntUnitDefineLevel countExploding;

    public string[]? keys { get; init; }

    /// <summary>A bomb whose owner has no saved record keeps its authored count.</summary>
    public void Init(Bomb bomb)
    {
        if (bomb.Get<Projectile>()?.CharacterOnwer?.MainWeaponLevel is not { } level)
            return;
        SetLevel(level);
        bomb.destroyAfterCountActive = countExploding.Value;
    }

    public void SetLevel(int level) => countExploding.SetLevel(level);

    public string ToStringWithKey(string? key) => countExploding.ToString();
}

namespace Oru.Valdrun;

/// <summary>Lets an asset with a level, such as an effect, stand in a weapon's description.</summary>
public sealed class AssetVariable : IVariable
{
    public Asset? value;

    public string[]? keys => (value as IVariable)?.keys;

    private IVariable Described => value as IVariable ?? throw new InvalidCastException($"{value} has no level.");

    public void SetLevel(int level) => Described.SetLevel(level);

    public string ToStringWithKey(string? key) => Described.ToStringWithKey(key);
}

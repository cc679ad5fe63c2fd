namespace Oru.Valdrun;

/// <summary>Sets a pooler's weights from a skill level, and prints the special shot's chance into a description.</summary>
public sealed class OruPoolConfig : Asset, IVariable
{
    private const int TotalWeight = 1000;

    public WeaponItem? parentItem;
    public List<OruMultipleObjectPoolerObjectBaseOnLevel> poolInfo = [];
    public int cacheLevel;

    public string[]? keys => null;

    /// <summary>Weighs the pooler on a weapon's object at the skill level of the weapon's owner.</summary>
    public void Init(SceneObject owner) =>
        Apply(owner.Require<OruPooler>(), (owner.Get<Weapon>()?.Owner as Character)?.MainWeaponLevel ?? 0);

    /// <summary>Each entry without a row gets what the last one with a row left over.</summary>
    public void Apply(OruPooler pooler, int level)
    {
        var rest = TotalWeight;
        foreach (var entry in pooler.Pool)
        {
            if (RowOf(entry) is not { } row)
                continue;
            entry.WeightRandom = (int)(row.WeightRandom.GetValueAtLevel(level) * TotalWeight / 100);
            rest = TotalWeight - entry.WeightRandom;
        }
        foreach (var entry in pooler.Pool.Where(entry => RowOf(entry) is null))
            entry.WeightRandom = rest;
    }

    public void SetLevel(int level) => poolInfo.FirstOrDefault()?.WeightRandom.SetLevel(level);

    public string ToStringWithKey(string? key) => ToString();

    public override string ToString() => poolInfo is [var first, ..] ? first.WeightRandom.ToString() : "0";

    private OruMultipleObjectPoolerObjectBaseOnLevel? RowOf(OruMultipleObjectPoolerObject entry) =>
        poolInfo.Find(row => row.SceneObjectToPool == entry.SceneObjectToPool);
}

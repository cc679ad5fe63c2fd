namespace Oru.Valdrun;

/// <summary>The chance of one template, in percent by level.</summary>
public sealed class OruMultipleObjectPoolerObjectBaseOnLevel
{
    public required Template SceneObjectToPool;
    public FloatUnitDefineLevel WeightRandom = new();
}

namespace Oru.Valdrun;

/// <summary>Pairs a spawner with the pattern of points that belongs to it.</summary>
public sealed class GeneratePatternPoint : Component
{
    public Spawner? Spawner;
    public IGeneratePointMachine? generateMachine;
}

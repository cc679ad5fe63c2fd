namespace Oru.Valdrun;

/// <summary>Marks an object that masks the terrain. The ground does its own masking, so this changes nothing.</summary>
public sealed class ActiveTerrainMask : Component;

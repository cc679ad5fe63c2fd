namespace Valdrun.Kit;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Platforms = 8;
    public const int Player = 9;
    public const int Enemies = 10;
    public const int MovingPlatforms = 11;
    public const int Projectiles = 12;

    /// <summary>What is on nobody's side and can be shot: supply planes, crates, dynamite.</summary>
    public const int Props = 13;

    public static LayerMask Ground { get; } = LayerMask.Of(Platforms, MovingPlatforms);
    public static LayerMask Fighters { get; } = LayerMask.Of(Player, Enemies);

    public static bool LayerInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);
}

namespace Oru.Valdrun;

/// <summary>The kind of battle that a level holds.</summary>
public enum ModeLevelGame
{
    NORMAL,
    ZOMBIE,
    AIR_PLANE_SHOOT,
    AIR_PLANE_SHOOT_BONUS,
}

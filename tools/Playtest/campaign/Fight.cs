namespace Valdrun.Playtest;

/// <summary>One battle of a campaign, and the tank that was brought to it.</summary>
/// <param name="StatLevel">The mean of the tank's stat levels.</param>
public sealed record Fight(int Level, BattleResult Result, int TankLevel, float StatLevel)
{
    /// <summary>Stat levels above the tank that the level was made for.</summary>
    public float Lead => StatLevel - Par.At(Level).StatLevel;
}

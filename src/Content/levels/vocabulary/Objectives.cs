/*
 * Each method returns a delegate that builds its mission only when Level.ToData calls it with the
 * finished level.
 */
namespace Valdrun.Content;

/// <summary>The words for a level's stars.</summary>
public static class Objectives
{
    public static Objective Win() => HealthLeft(0);

    public static Objective HealthLeft(float share) => _ => new MissionHP { hpPercent = share };

    /// <summary>
    /// The target is a share of the level's time: 40 of 120 seconds gives 0.33.
    /// </summary>
    public static Objective TimeLeft(float seconds) =>
        level => new MisstionTime { targetTime = seconds / level.Seconds };

    public static Objective Unhurt() => _ => new MissionVirgin { stateGame = Vars.LevelState };

    public static Objective DoubleKill() => _ => new MissionDoubleKill();
}

namespace Valdrun.Playtest;

/// <summary>How a battle went. Seconds are those of the fight itself, without the intro.</summary>
public readonly record struct BattleResult(bool Won, float Seconds, int Stars, int HealthPercent);

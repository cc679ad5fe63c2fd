namespace Valdrun.Content;

/// <summary>
/// The tank that a player is expected to bring to a level. Enemies are measured against it, so that a level says
/// how long its fight lasts instead of naming numbers that every change to the stat tables would spoil.
/// </summary>
public readonly record struct Par(int StatLevel, float Health, float Damage)
{
    /// <summary>A bonus map counts as its base level.</summary>
    public static int StageOf(int level) => BonusMaps.BaseOf(level);

    public static Par At(int level)
    {
        var statLevel = 1 + (StageOf(level) - 1) / 2;
        var (config, firstTank) = (Tables.Game, Tables.Game.characterConfig[0]);
        return new(
            statLevel,
            config.StatAt(firstTank, ItemIds.Health, statLevel),
            (int)config.StatAt(firstTank, ItemIds.Damage, statLevel)
        );
    }

    /// <summary>The health of an enemy that takes so many plain hits.</summary>
    public int HealthFor(float hits) => Math.Max(1, (int)(Damage * hits));

    /// <summary>The damage that takes this share of the player's health.</summary>
    public int DamageFor(float share) => Math.Max(1, (int)MathF.Round(Health * share));
}

namespace Valdrun.Content;

/// <summary>The tank that patrols and lobs shells, in five skins.</summary>
public static class EnemyTanks
{
    /// <param name="skin">From 1 to 5: grunt, punk, skull, boar and warlord.</param>
    /// <param name="rest">The mean seconds between its shots.</param>
    public static Template Patrol(int skin, int health, float damage, float rest = 3.5f, float speed = 1.1f) =>
        new(
            $"EnemyTank{skin}",
            tank =>
                tank.Fighter(Rigs.EnemyTank, new(2.1f, 1.5f), health, skin: $"{skin}")
                    .Drives(speed, Sfx.EngineLoop)
                    .Armed(Cannons.Enemy, damage)
                    .Patrols(rest * new Vector2(0.75f, 1.25f))
                    .Smokes()
                    .ShowsHealth()
                    .BlowsUp()
        );
}

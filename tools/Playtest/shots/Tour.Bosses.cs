namespace Valdrun.Playtest;

public sealed partial class Tour
{
    /// <summary>Each boss's moves in the order they come, with the seconds into each at which it looks best.</summary>
    // csharpier-ignore
    private static readonly (int Level, (string Move, float After)[] Sights)[] BossSights =
    [
        (10, [("mortar", 3.8f), ("drill", 2.4f), ("change", 1.1f), ("drill", 4.2f), ("death", 3.15f)]),
        (15, [("split", 2.9f), ("change", 1.1f), ("summon", 1.6f), ("wide-split", 2.9f), ("death", 2.2f)]),
        (20, [("rockets", 2.6f), ("flame", 6.1f), ("change", 1), ("roar", 2), ("fireball", 2.2f), ("death", 4.3f)]),
        (30, [("rockets", 2.2f), ("change", 1.5f), ("slash", 4.55f), ("swarm", 2.2f), ("sonic", 2.5f), ("death", 2.4f)]),
    ];

    private void Bosses()
    {
        game.Reached(30).Start();
        foreach (var (level, sights) in BossSights)
        {
            game.Enter(level);
            var boss = Scenes.Find<Boss>()!;
            var health = boss.Character.Health!;
            foreach (var (move, after) in sights)
            {
                // The fights are cut short: the tour is after what the bosses do.
                Vars.Characters.MainCharacter()!.Health!.ResetHealthToMaxHealth();
                if (move is "change" or "death")
                    health.Damage(health.MaximumHealth / 2 + 1, null, 0, 0);
                game.RunUntil(() => boss.Move == move, limit: 60);
                See($"boss-{level}-phase{boss.Phase}-{move}", after);
            }
        }
    }
}

namespace Valdrun.Playtest;

/// <summary>The measures of the rules alone, with no window.</summary>
internal static class HeadlessProbes
{
    private const int EarlyBattles = 10;
    private const int Battles = 100;

    /// <summary>The levels that the battles go round, all of which the early ones have seen.</summary>
    private const int Round = 5;

    public static Figures Update(int level)
    {
        using var game = new GameDriver();
        game.Reached(level).Start().Enter(level);
        var times = FrameTimes.Of(game);
        new ModelPlayer(game, seed: 1).Play();
        return new() { ["update_ms"] = times.Median, ["worst_update_ms"] = times.Percentile(99) };
    }

    /// <summary>The mean frame among tanks that patrol, aim and fire shells which do no harm.</summary>
    public static Figures Crowd()
    {
        // The first crowd is only there to get the code compiled.
        CrowdFrame(200);
        Figures figures = [];
        foreach (var units in (int[])[10, 50, 200])
            figures[$"update_{units}_units_ms"] = CrowdFrame(units);
        return figures;
    }

    public static Figures Growth()
    {
        using var game = new GameDriver();
        var levels = Levels.All.Where((_, i) => i % Math.Max(1, Levels.All.Count / Round) == 0).Take(Round).ToArray();
        game.Reached(levels.Max(level => Par.StageOf(level.Number))).Start();
        var early = 0.0;
        for (var battle = 1; battle <= Battles; battle++)
        {
            game.Enter(levels[battle % levels.Length].Number);
            new ModelPlayer(game, battle).Play();
            game.Run(3);
            game.Open(SceneNames.Home);
            if (battle == EarlyBattles)
                early = Heap();
        }
        var late = Heap();
        return new()
        {
            [$"heap_after_{EarlyBattles}_mb"] = early,
            [$"heap_after_{Battles}_mb"] = late,
            ["growth_ratio"] = late / early,
        };
    }

    private static double Heap() => GC.GetTotalMemory(forceFullCollection: true) / Figures.Megabyte;

    private static double CrowdFrame(int units)
    {
        using var game = new GameDriver();
        game.Reached(1).Start().Enter(1);
        game.WaitForPlay();
        var land = Levels.All[0].Waves[0].Land;
        var tank = EnemyTanks.Patrol(skin: 1, health: 1000, damage: 0);
        for (var i = Vars.Characters.Value.Count; i < units; i++)
            tank.Instantiate(land.At(land.Width * 0.45f * i / units));
        game.Run(2);
        var times = FrameTimes.Of(game);
        game.Run(15);
        return times.Total / times.Count;
    }
}

using System.Text.Json.Nodes;

namespace Valdrun.Playtest;

/// <summary>The files that real play has left, to be damaged.</summary>
internal sealed class UsedSave
{
    private readonly List<int> sizes = [];
    private readonly DateTimeOffset savedAt;

    private UsedSave(GameDriver game)
    {
        Storage.SaveFile.Flush();
        Storage.Settings.Flush();
        savedAt = game.Clock.GetUtcNow();
        foreach (var path in Directory.GetFiles(game.Host.DataFolder, "*.json").Order(StringComparer.Ordinal))
        {
            var file = Path.GetFileName(path);
            Files[file] = File.ReadAllBytes(path);
            foreach (var (key, value) in JsonNode.Parse(Files[file])!.AsObject())
            {
                Keys.Add((file, key));
                sizes.Add(value!.ToJsonString().Length);
            }
        }
    }

    public Dictionary<string, byte[]> Files { get; } = [];
    public List<(string File, string Key)> Keys { get; } = [];

    /// <summary>One who has been everywhere in a day, so that the files hold every kind of key.</summary>
    public static UsedSave OfVeteran()
    {
        const int Level = 12;
        using var game = new GameDriver();
        game.Reached(Level).WithStars(Level, each: 2).Owning(coins: 90_000, ofEach: 200).WithPackCoins(20_000).Start();
        var (monkey, guide) = (new Monkey(game, new(1)) { KeepsTheDate = true }, new Guide(game, seed: 1));
        for (var round = 0; round < 40; round++)
        {
            monkey.Romp(1000);
            guide.GoHome();
        }
        return new(game);
    }

    /// <summary>One for each step of the tutorial, which counts on what the save holds.</summary>
    public static List<UsedSave> OfNewcomers()
    {
        using var game = new GameDriver().Start();
        Dictionary<StepTutorial, UsedSave> saves = [];
        game.RunFrame = seconds =>
        {
            Runtime.Step(seconds);
            if (!saves.ContainsKey(Vars.TutorialStep.Value))
                saves[Vars.TutorialStep.Value] = new(game);
        };
        new Guide(game, seed: 1).FinishTutorial();
        return [.. saves.Values];
    }

    public (string File, string Key) KeyBySize(Rng dice) => Keys[dice.WeightedIndex(sizes, size => size)];

    /// <summary>Lays the files out for a game that has not started, at the hour at which they were saved.</summary>
    public void CopyTo(GameDriver game)
    {
        game.Clock.SetUtcNow(savedAt);
        foreach (var (file, content) in Files)
            File.WriteAllBytes(Path.Combine(game.Host.DataFolder, file), content);
    }
}

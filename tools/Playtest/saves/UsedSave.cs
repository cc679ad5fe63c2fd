using System.Text.Json.Nodes;

namespace Valdrun.Playtest;

/// <summary>The files of a player who has been everywhere in one day, so that they hold every kind of key.</summary>
internal sealed class UsedSave
{
    private const int Level = 12;

    private readonly List<int> sizes = [];
    private DateTimeOffset savedAt;

    public Dictionary<string, byte[]> Files { get; } = [];
    public List<(string File, string Key)> Keys { get; } = [];

    public static UsedSave Make()
    {
        using var game = new GameDriver();
        game.Reached(Level).WithStars(Level, each: 2).Owning(coins: 90_000, ofEach: 200).WithPackCoins(20_000).Start();
        var (monkey, guide) = (new Monkey(game, new(1)) { KeepsTheDate = true }, new Guide(game, seed: 1));
        for (var round = 0; round < 40; round++)
        {
            monkey.Romp(1000);
            guide.GoHome();
        }
        Runtime.Stop();

        var used = new UsedSave { savedAt = game.Clock.GetUtcNow() };
        foreach (var file in (string[])[Storage.SaveFileName, Storage.SettingsFileName])
        {
            used.Files[file] = File.ReadAllBytes(Path.Combine(game.Host.DataFolder, file));
            foreach (var (key, value) in JsonNode.Parse(used.Files[file])!.AsObject())
            {
                used.Keys.Add((file, key));
                used.sizes.Add(value!.ToJsonString().Length);
            }
        }
        return used;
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

using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Valdrun.Playtest;

/// <summary>Starts the game on damaged copies of used saves. Each must get home, bear some use and start a battle.</summary>
internal static class DamageVerb
{
    private const int FramesOfUse = 900;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var saves = new Option<int>("--saves") { DefaultValueFactory = _ => 1000 };
        var command = new Command("damage", "Start the game on damaged saves.") { seed, saves };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(saves)));
        return command;
    }

    private static int Run(int firstSeed, int saves)
    {
        var (veteran, newcomers) = (UsedSave.OfVeteran(), UsedSave.OfNewcomers());
        var (faults, keys, setAside) = (new Faults(), new HashSet<string>(), 0);
        for (var seed = firstSeed; seed < firstSeed + saves; seed++)
        {
            var dice = new Rng(seed);
            // Every other trial takes the veteran's next key in turn; the rest hit the large records, or the bytes.
            var used = seed % 2 != 0 && dice.Chance(0.4f) ? dice.Pick(newcomers) : veteran;
            var (file, key) = seed % 2 == 0 ? used.Keys[Math.Abs(seed / 2 % used.Keys.Count)] : used.KeyBySize(dice);
            var damage =
                seed % 2 != 0 && dice.Chance(0.35f)
                    ? Damage.ToBytes(used.Files[file], dice)
                    : Damage.ToValue(used.Files[file], key, dice);
            if (damage.Key is not null && used == veteran)
                keys.Add(damage.Key);
            faults.Watch(
                $"damage --seed {seed} --saves 1; {file}: {damage.Description}",
                () => setAside += Try(used, file, damage, dice, seed) ? 1 : 0
            );
        }
        Console.WriteLine($"saves: {saves}");
        Console.WriteLine($"keys_damaged: {keys.Count} of {veteran.Keys.Count}");
        Console.WriteLine($"set_aside: {setAside}");
        return faults.Conclude();
    }

    /// <summary>True if the game took the file for damaged, and false if it could live with it.</summary>
    private static bool Try(UsedSave used, string file, Damage damage, Rng dice, int seed)
    {
        using var game = new GameDriver(seed);
        var path = Path.Combine(game.Host.DataFolder, file);
        used.CopyTo(game);
        if (dice.Chance(0.5f))
            File.Copy(path, path + ".backup");
        File.WriteAllBytes(path, damage.Content);

        game.Start();
        var guide = new Guide(game, seed);
        guide.GoHome();
        new Monkey(game, dice).Romp(FramesOfUse);
        guide.GoHome();
        guide.FinishTutorial();
        guide.StartBattle();
        new ModelPlayer(game, seed).Spar(2);
        Runtime.Stop();

        var copies = Directory.GetFiles(game.Host.DataFolder, file + ".damaged-*");
        var mustBeKept = game.Host.Notices.Count > 0 || Parse(damage.Content) is null;
        if (mustBeKept && !copies.Any(copy => Holds(File.ReadAllBytes(copy), damage)))
            throw new InvalidOperationException("The damaged file was not kept.");
        return copies.Length > 0;
    }

    /// <summary>A value may first be read after a restart, when the rest of the file has moved on.</summary>
    private static bool Holds(byte[] copy, Damage damage) =>
        Parse(damage.Content) is not { } damaged
            ? copy.SequenceEqual(damage.Content)
            : damage.Key is not { } key || damaged[key]?.ToJsonString() == Parse(copy)?[key]?.ToJsonString();

    private static JsonObject? Parse(byte[] content)
    {
        try
        {
            return JsonNode.Parse(content) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

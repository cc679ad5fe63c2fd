/*
 * Makes one broken copy of a save file, with every choice drawn from the given dice so that a seed
 * repeats it. ToBytes spoils the raw content and leaves Key null. ToValue swaps one JSON value and
 * records the top-level key above it, by which DamageVerb later looks the value up in the copy
 * that was set aside.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Valdrun.Playtest;

/// <summary>A store's file after one mishap.</summary>
/// <param name="Key">The key whose value was changed; none if the file was hit as a whole.</param>
internal sealed record Damage(byte[] Content, string Description, string? Key = null)
{
    /// <summary>
    /// These are JSON source texts that go through JsonNode.Parse, so strings carry their own
    /// quotes.
    /// </summary>
    private static readonly string[] AnyType = ["null", "true", "\"text\"", "[]", "{}", "[null]", "[{}]", "1.5", "7"];
    /// <summary>
    /// The limits of int are here, and 1e39, which fits a double but not a float.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "-1",
        "0",
        "31",
        "9999",
        "2147483647",
        "-2147483648",
        "1e39",
        "\"NaN\"",
    ];
    private static readonly string[] Names =
    [
        "\"\"",
        "\"[Char]Nobody\"",
        "\"[Char]Pimm\"",
        "\"Coin\"",
        "\"{0}<color=\"",
    ];
    private static readonly string[] Dates = ["\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\"", "\"2030-13-45\""];

    public static Damage ToBytes(byte[] whole, Rng dice)
    {
        var at = dice.Range(0, whole.Length);
        if (dice.Chance(0.4f))
            return new(whole[..at], $"cut short at {at}");
        // Reached in 60% of cases, so about 9% of files are replaced as a whole and 51% get
        // flipped bits.
        if (dice.Chance(0.15f))
            return dice.Pick<Damage>([
                new([], "emptied"),
                new(new byte[at], "zeroed"),
                new("[1]"u8.ToArray(), "made a list"),
            ]);
        // The caller's array is used again by later trials, so the bits are flipped in a copy.
        var flipped = whole.ToArray();
        for (var left = dice.Range(1, 4); left > 0; left--)
            flipped[dice.Range(0, whole.Length)] ^= (byte)(1 << dice.Range(0, 8));
        return new(flipped, "bits flipped");
    }

    /// <summary>Changes the value of a key, or something at any depth within it.</summary>
    public static Damage ToValue(byte[] whole, string key, Rng dice)
    {
        var root = JsonNode.Parse(whole)!;
        var node = root[key]!;
        // Each level down has a 90% chance, so a value three levels below the key is reached with
        // at most 0.9³, about 73%.
        while (ChildrenOf(node) is { Count: > 0 } children && dice.Chance(0.9f))
            node = dice.Pick(children);

        // The path must be read first: once replaced, the node has no parent to trace it through.
        var path = node.GetPath();
        var json = dice.Chance(0.35f) ? dice.Pick(AnyType) : Absurd(node, dice);
        if (node.Parent is JsonArray list)
            list[node.GetElementIndex()] = JsonNode.Parse(json);
        else
            node.Parent![node.GetPropertyName()] = JsonNode.Parse(json);
        return new(Encoding.UTF8.GetBytes(root.ToJsonString()), $"{path} = {json[..Math.Min(json.Length, 40)]}", key);
    }

    /// <summary>
    /// Dates are strings in JSON, so their case must come before that of strings. A filled list
    /// shrinks to its last entry or is doubled: [1,2] becomes [2] or [1,2,1,2].
    /// </summary>
    private static string Absurd(JsonNode node, Rng dice) =>
        node switch
        {
            JsonArray { Count: > 0 } list => dice.Chance(0.5f)
                ? $"[{list[^1]!.ToJsonString()}]"
                : $"[{string.Join(',', list.Concat(list).Select(entry => entry!.ToJsonString()))}]",
            JsonValue value when value.TryGetValue(out DateTime _) => dice.Pick(Dates),
            _ when node.GetValueKind() == JsonValueKind.String => dice.Pick(Names),
            _ when node.GetValueKind() == JsonValueKind.Number => dice.Pick(Numbers),
            _ => dice.Pick(AnyType),
        };

    /// <summary>
    /// JSON nulls have no node and are left out, so the descent never lands on one.
    /// </summary>
    private static List<JsonNode> ChildrenOf(JsonNode node) =>
        node switch
        {
            JsonArray list => [.. list.OfType<JsonNode>()],
            JsonObject record => [.. record.Select(field => field.Value).OfType<JsonNode>()],
            _ => [],
        };
}

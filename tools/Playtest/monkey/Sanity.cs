/*
 * Throws at the first negative amount, unfinite pose or drawn value, or garbled text it meets.
 * CheckAmounts needs no picture, so the monkey calls it after each frame, while CheckScene walks
 * the scene tree and the recorded draw commands on the frames that have a picture.
 */
using System.Text.RegularExpressions;

namespace Valdrun.Playtest;

/// <summary>What must hold in every frame, whatever has been done to the game.</summary>
internal static partial class Sanity
{
    /// <summary>
    /// A minus counts only at the start or after one of the listed characters, so "Lv -3" matches
    /// while a range such as "3-5" does not.
    /// </summary>
    [GeneratedRegex(@"NaN|Infinity|∞|(^|[\s:/>x+])-\d")]
    private static partial Regex Nonsense { get; }

    public static void CheckAmounts()
    {
        foreach (var slot in Vars.Inventory.Value.slots)
            NotNegative(slot.quantity, slot.itemID);
        NotNegative(Vars.PackCoins.Value, "pack coins");
        NotNegative(Vars.LoadingHolds.Value, "the holds on the loading screen");
        foreach (var tank in Vars.SavedCharacters)
        {
            // The smaller of the two stands for both: level 3 with experience -1 gives -1 and
            // throws.
            NotNegative(Math.Min(tank.level, tank.currentExpLevel), "a tank's level or experience");
            // An empty slot counts as zero and passes.
            foreach (var progress in (ItemProgress?[])[tank.mainWeaponSaved, .. tank.statInfoSaved])
                NotNegative(Math.Min(progress?.level ?? 0, progress?.currentExp ?? 0), "a stat or a skill");
        }
    }

    public static void CheckScene(DrawList picture)
    {
        foreach (var root in Scenes.Roots)
            CheckBranch(root);
        foreach (var command in picture.Commands)
        {
            // One NaN or infinity among the terms spoils the whole sum, so a single test covers
            // them all.
            if (!float.IsFinite(command.ToWindow.GetDeterminant() + command.Detail + command.Color.A))
                throw Broken($"{command.Sprite?.Name} is drawn with a value that is not a number");
        }
    }

    private static void CheckBranch(SceneObject node)
    {
        // An inactive node hides its whole branch from the check.
        if (!node.ActiveInScene)
            return;
        var pose = node.LocalPosition + node.LocalScale;
        if (!float.IsFinite(pose.X + pose.Y + node.LocalRotation))
            throw Broken($"{node.Parent?.Name}/{node.Name} is at {node.LocalPosition}, scaled {node.LocalScale}");
        // A "Damage" text of "-12" is tested as "12" and passes; the same text under another name
        // throws.
        if (node.Get<Text>() is { IsRunning: true } text && IsNonsense(text))
            throw Broken($"{node.Parent?.Name}/{node.Name} shows \"{text.Value}\"");
        for (var i = 0; i < node.Children.Count; i++)
            CheckBranch(node.Children[i]);
    }

    /// <summary>Only a damage number begins with a minus sign of its own.</summary>
    private static bool IsNonsense(Text text) =>
        Nonsense.IsMatch(
            text.Value.AsSpan(text.Name is "Damage" or "CriticalDamage" && text.Value.StartsWith('-') ? 1 : 0)
        );

    private static void NotNegative(int amount, string what)
    {
        if (amount < 0)
            throw Broken($"{what} is {amount}");
    }

    private static InvalidOperationException Broken(string how) => new($"In {Scenes.Current}, {how}.");
}

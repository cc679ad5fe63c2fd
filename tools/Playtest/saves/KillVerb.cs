/*
 * Runs the real program as a child that keeps buying, kills it at a random moment, and checks on
 * the next start that the save is whole. Run prepares the folder and calls StartAndKill in a loop;
 * the child comes back in through the hidden option of Create and becomes the Spender. Each start
 * judges what the kill before it left, so the starts must run one after another on the same
 * instance, which carries the last count of purchases.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Valdrun.Playtest;

/// <summary>Kills a <see cref="Spender"/> again and again on one data folder, and checks what each next one loads.</summary>
internal sealed class KillVerb(string dataFolder)
{
    /// <summary>
    /// The longest wait for a child's report; after it the wait throws, and the child is still
    /// killed.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private double purchases;
    private int duringWrite;

    private string HalfWritten => Path.Combine(dataFolder, Storage.SaveFileName + ".new");

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 200 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kill", "Kill the real program while it saves, and start it again.")
        {
            times,
            victim,
        };
        command.SetAction(given =>
            given.GetValue(victim) is { } folder ? Spender.Run(folder) : Run(given.GetValue(times))
        );
        return command;
    }

    private static int Run(int times)
    {
        using var game = new GameDriver();
        Spender.LayOutSave(game);
        Runtime.Stop();

        // With 200 kills to count there are 201 starts: start 0 reads the prepared save, and start
        // 200 reads what the kill of start 199 left.
        var (verb, faults) = (new KillVerb(game.Host.DataFolder), new Faults());
        // One more start checks what the last kill has left.
        for (var start = 0; start <= times; start++)
            faults.Watch($"start {start}", () => verb.StartAndKill(counts: start < times));
        // Without this, a run in which every report said zero would pass the other checks.
        faults.Watch("all starts", () => Require(verb.purchases > 0, "No purchase ever reached the disk."));
        Console.WriteLine($"kills: {times}");
        Console.WriteLine($"during_a_write: {verb.duringWrite}");
        Console.WriteLine($"purchases: {verb.purchases}");
        return faults.Conclude();
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    private void StartAndKill(bool counts)
    {
        // Tells a half-written file of this child from one that an earlier kill left behind.
        var began = DateTime.UtcNow;
        using var victim = Process.Start(ChildProcess.With("kill", "--victim", dataFolder))!;
        // Reading starts at once, since a child that fills an unread error pipe would block.
        var complaints = victim.StandardError.ReadToEndAsync();
        string? report;
        try
        {
            // ReadLine blocks without a limit, so it runs in a task that can be given up on.
            report = Task.Run(() => ReadReport(victim)).WaitAsync(Patience).Result;
            if (report is not null)
                AwaitMoment(began);
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }
        // The child is dead by now, so a fresh half-written file means that the kill cut a write
        // off.
        duringWrite += counts && IsWriting(began) ? 1 : 0;

        Require(report is not null, $"The game did not get home. {complaints.Result}");
        Require(Directory.GetFiles(dataFolder, "*.damaged-*") is [], "A file was found damaged.");
        Require(!File.Exists(Path.Combine(dataFolder, "crashes.txt")), $"The game crashed. {complaints.Result}");
        // "ready: 12 12" splits into three parts, and the first is dropped.
        var figures = Array.ConvertAll(
            report!.Split(' ')[1..],
            text => double.Parse(text, CultureInfo.InvariantCulture)
        );
        var (paid, given, before) = (figures[0], figures[1], purchases);
        // Stored before the checks, so a fall from 40 to 38 is reported once and the next start is
        // measured against 38.
        purchases = paid;
        Require(paid == given, $"{paid} packages are paid for, and {given} were given.");
        Require(paid >= before, $"The save went back from {before} packages to {paid}.");
    }

    private static string? ReadReport(Process victim)
    {
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Spender.Ready, StringComparison.Ordinal))
                return line;
        }
        return null;
    }

    /// <summary>A write takes a small part of a frame, so most kills wait for one to begin.</summary>
    private void AwaitMoment(DateTime began)
    {
        Thread.Sleep(Random.Shared.Next(100, 500));
        // One kill in four falls wherever the program happens to be.
        if (Random.Shared.Next(4) == 0)
            return;
        for (var waiting = Stopwatch.StartNew(); !IsWriting(began) && waiting.Elapsed.TotalSeconds < 2; )
            Thread.Yield();
        // A random spin spreads the kills over the length of the write.
        Thread.SpinWait(Random.Shared.Next(5000));
    }

    /// <summary>
    /// A FileInfo caches what it read, so each look needs a new one.
    /// </summary>
    private bool IsWriting(DateTime since) =>
        new FileInfo(HalfWritten) is { Exists: true } file && file.CreationTimeUtc > since;
}

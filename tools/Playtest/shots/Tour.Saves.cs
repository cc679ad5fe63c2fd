using System.Diagnostics;

namespace Valdrun.Playtest;

public sealed partial class Tour
{
    /// <summary>In real time: how long a write may take to fail on the background writer of a busy machine.</summary>
    private static readonly TimeSpan NoticeLimit = TimeSpan.FromSeconds(30);

    /// <summary>What the player is told of a damaged save at the start, and of a disk that takes nothing more.</summary>
    private void Saves()
    {
        var save = Path.Combine(game.Host.DataFolder, Storage.SaveFileName);
        game.Reached(1).Start();
        Runtime.Stop();
        File.WriteAllText(save, "{");
        game.Start();
        See("notice-damaged-save");
        game.Click("OK");

        // A folder where the new file goes stops every write, as a full disk does.
        Storage.SaveFile.Flush();
        Directory.CreateDirectory(save + ".new");
        game.Click("Check-in");
        // The write fails on the background writer, in real time, however fast the frames run.
        for (var waited = Stopwatch.StartNew(); !game.Shows("can't be saved"); game.Step())
        {
            if (waited.Elapsed > NoticeLimit)
                throw new TimeoutException($"No notice came within {NoticeLimit.TotalSeconds} s of a failed save.");
            Thread.Sleep(1);
        }
        See("notice-not-saved");
    }
}

/*
 * Makes saving fail or damages the saved files, then checks that the player sees the message in
 * the window, once and above whatever else is open. The constructor makes StepAndWatch the
 * driver's way to run a frame, so a new message is caught in the frame that brings it. It goes
 * into shown, and also into shownUnderCover if the loading screen is up. The tests compare these
 * lists with the notices told to the host.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

/// <summary>What the saves tell the player must reach a player who only looks at the window.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> shown = [];
    private readonly List<string> shownUnderCover = [];

    /// <summary>
    /// This has to be set before a test starts the game, or notices from the first frames would be
    /// missed.
    /// </summary>
    public SaveNoticeTests() => game.RunFrame = StepAndWatch;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_disk_that_takes_nothing_more_is_told_in_the_window_once_however_many_writes_fail()
    {
        game.Reached(1).Start();
        BlockWrites();

        game.Click("Check-in");
        game.RunUntil(() => shown.Count > 0, what: "the notice");
        game.Run(1);
        // The notice lies over the check-in popup and keeps its button out of reach.
        Assert.False(game.CanClick("Check-in/Close"));
        // The notice is answered only after a change of scene, so it must outlive the scene it
        // came up in.
        game.Open(SceneNames.Home);
        game.Click("OK");

        game.Click("Check-in");
        game.Click("Claim");
        game.Click("Collect");
        game.Click("Close");
        game.Click("Settings");
        game.Click("Sound");
        game.Click("Close");
        // These writes fail as well, now without any screen asking for them, and must not bring up
        // a second notice.
        Storage.SaveFile.Save("one more", 1);
        Storage.SaveFile.Flush();
        Storage.Settings.Flush();
        game.Run(2);

        Assert.Contains("can't be saved", Assert.Single(shown));
        Assert.Equal(game.Host.Notices, shown);
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void The_notice_stays_above_a_popup_that_opens_after_it_and_hears_Escape_first()
    {
        game.Reached(1).Start();
        BlockWrites();
        Storage.SaveFile.Save("coins", 1);
        game.RunUntil(() => shown.Count > 0, what: "the notice");

        Vars.ShowSettings.Raise();
        game.Run(1);
        Assert.False(game.CanClick("SettingsPopup/Close"));
        // Escape must close the notice alone. Had the settings popup taken the key, its Close
        // button would not be reachable below.
        game.Tap(Keys.Escape);
        game.Run(1);

        Assert.True(game.CanClick("SettingsPopup/Close"));
        Assert.Single(shown);
    }

    [Fact]
    public void Damaged_files_found_at_the_start_are_told_one_by_one_once_the_loading_screen_has_gone()
    {
        game.Reached(1).Start();
        // The game is stopped before its files are damaged, so that a late write can't replace the
        // broken text. Both texts are JSON that ends too early.
        Runtime.Stop();
        File.WriteAllText(Path.Combine(game.Host.DataFolder, Storage.SaveFileName), "{\"level_unlock\":");
        File.WriteAllText(Path.Combine(game.Host.DataFolder, Storage.SettingsFileName), "[");
        game.Start();

        game.RunUntil(() => shown.Count == 1, what: "the first notice");
        game.Run(1);
        Assert.False(game.CanClick("Play"));
        // The first notice is closed with Escape and the second with its button, and the second
        // may appear only once the first has gone.
        game.Tap(Keys.Escape);
        game.RunUntil(() => shown.Count == 2, what: "the second notice");
        game.Click("OK");
        game.Run(2);

        Assert.Equal(2, game.Host.Notices.Count);
        Assert.Equal(game.Host.Notices, shown);
        Assert.Empty(shownUnderCover);
        Assert.True(game.CanClick("Play"));
    }

    /// <summary>A folder where each store puts its new file makes every write fail, as a full disk does.</summary>
    private void BlockWrites()
    {
        // What is still waiting is written first, while that works, so only later changes meet the
        // blocked names.
        Storage.SaveFile.Flush();
        Storage.Settings.Flush();
        foreach (var name in (string[])[Storage.SaveFileName, Storage.SettingsFileName])
            Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, name + ".new"));
    }

    private void StepAndWatch(float seconds)
    {
        // Only a change to another message is noted. Nothing, A, A, nothing, B adds A once and
        // then B, while A shown again after a gap would be added again.
        var before = Showing();
        Runtime.Step(seconds);
        if (Showing() is not { } now || now == before)
            return;
        shown.Add(now);
        if (Vars.LoadingShown.Value > 0)
            shownUnderCover.Add(now);
    }

    /// <summary>The message told to the host that a running text in the window says, if any does.</summary>
    private string? Showing()
    {
        string[] told;
        // The list is copied under its lock, so the search through the window's texts neither
        // holds the lock nor sees the list change.
        lock (game.Host.Notices)
            told = [.. game.Host.Notices];
        // Without any notice told there is nothing to match, so the search for texts is skipped.
        foreach (var text in told.Length > 0 ? Scenes.FindAll<Text>() : [])
        {
            if (text.IsRunning && told.Contains(text.Value))
                return text.Value;
        }
        return null;
    }
}

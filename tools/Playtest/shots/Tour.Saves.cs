namespace Valdrun.Playtest;

public sealed partial class Tour
{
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
        See("notice-not-saved");
    }
}

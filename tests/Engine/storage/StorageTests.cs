/*
 * Checks that saved values survive failed writes, damaged files and unreadable values. Tests save
 * through the storage, restart the engine so that values come from disk again, and then inspect
 * the files and the notices shown to the player. FailingDisk stands in for the real disk to break
 * a write at a chosen step.
 */
namespace Valdrun.Tests;

public sealed class StorageTests : EngineTest
{
    private string SavePath => Path.Combine(Host.DataFolder, Storage.SaveFileName);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_failure_at_any_step_of_a_write_leaves_the_old_file_and_is_told_once(int failingStep)
    {
        SaveAndRestart("coins", 1);
        var disk = new FailingDisk(failingStep);
        // This store works on the same save file but through the failing disk, so the engine's own
        // store can check what was left there.
        var store = new KeyValueStore(new(SavePath, disk, Host.Notify));
        store.Save("coins", 2);
        store.Flush();

        Assert.Equal(1, Storage.SaveFile.Load("coins", 0));
        Assert.Single(Host.Notices);

        disk.Mended = true;
        // The failed flush must have kept the value pending, as nothing saves 2 again before this
        // second attempt.
        store.Flush();
        Restart();
        Assert.Equal(2, Storage.SaveFile.Load("coins", 0));
    }

    [Fact]
    public void A_folder_that_stops_both_stores_is_told_of_once()
    {
        // A directory with the temporary file's name makes writing that file impossible, for both
        // stores alike.
        foreach (var name in (string[])[Storage.SaveFileName, Storage.SettingsFileName])
            Directory.CreateDirectory(Path.Combine(Host.DataFolder, name + ".new"));
        Storage.Settings.Save("sound", 0);
        SaveAndRestart("coins", 1);

        Assert.Single(Host.Notices);
    }

    [Theory]
    [InlineData("{\"coins\": 2")]
    [InlineData("")]
    [InlineData("[1]")]
    public void A_damaged_file_is_kept_aside_and_the_backup_loaded(string damaged)
    {
        SaveAndRestart("coins", 1);
        // The second save turns the first into the backup, which is why 1 and not 2 is loaded once
        // the main file is damaged.
        SaveAndRestart("coins", 2);
        File.WriteAllText(SavePath, damaged);

        Assert.Equal(1, Storage.SaveFile.Load("coins", 0));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Single(Host.Notices);
    }

    [Fact]
    public void One_unreadable_value_falls_back_alone_and_unknown_keys_are_kept()
    {
        // "many" is no number, so "coins" gives the caller's default of 5 while "gems" still
        // loads. "later" is never asked for and must be written back with its text unchanged.
        File.WriteAllText(SavePath, """{ "coins": "many", "gems": 7, "later": { "a": [1] } }""");

        Assert.Equal((5, 7), (Storage.SaveFile.Load("coins", 5), Storage.SaveFile.Load("gems", 0)));
        SaveAndRestart("gems", 8);
        Assert.Contains("""{ "a": [1] }""", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_value_found_unreadable_late_keeps_the_file_as_it_was_at_the_start_and_only_once()
    {
        const string Damaged = """{ "coins": "many" }""";
        File.WriteAllText(SavePath, Damaged);
        // This flush rewrites the file before anyone has read "coins", so the copy set aside must
        // come from the content found at the start, without "gems". The second load after a
        // restart must not add another copy.
        Storage.SaveFile.Save("gems", 8);
        Storage.SaveFile.Flush();

        Storage.SaveFile.Load("coins", 0);
        Restart();
        Storage.SaveFile.Load("coins", 0);

        Assert.Equal(Damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*.damaged-*"))));
    }

    private void SaveAndRestart(string key, int value)
    {
        Storage.SaveFile.Save(key, value);
        // There is no explicit flush, so the restart itself has to write the pending value.
        Restart();
    }

    /// <summary>Works up to a step; that one is left half done, and nothing works after it.</summary>
    private sealed class FailingDisk(int failingStep) : Disk
    {
        private int steps;

        public bool Mended { get; set; }

        /// <summary>
        /// Reading this counts a step, so an operation must read it exactly once. With failingStep
        /// 2, the first operation works and all later ones fail until Mended is set.
        /// </summary>
        private bool Fails => !Mended && ++steps >= failingStep;

        public override void Write(string path, ReadOnlyMemory<byte> content)
        {
            var fails = Fails;
            base.Write(path, fails ? content[..(content.Length / 2)] : content);
            if (fails)
                throw new IOException("The disk is full.");
        }

        /// <summary>
        /// Going through Write makes a copy count as a step and break halfway too.
        /// </summary>
        public override void Copy(string from, string to) => Write(to, File.ReadAllBytes(from));

        public override void Rename(string from, string to)
        {
            if (Fails)
                throw new UnauthorizedAccessException();
            base.Rename(from, to);
        }
    }
}

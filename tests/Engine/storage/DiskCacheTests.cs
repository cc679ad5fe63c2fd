/*
 * Checks that a disk cache rejects damaged entries and trims by recent use. The tests edit the
 * entry files directly, relying on each key being the file's name.
 */
namespace Valdrun.Tests;

public sealed class DiskCacheTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("valdrun-");

    /// <summary>
    /// A new cache on each access means that whatever a test reads back must have come from disk,
    /// not from memory.
    /// </summary>
    private DiskCache Cache => new(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_damaged_entry_is_a_miss_and_never_wrong_data()
    {
        var content = new byte[500];
        new Random(1).NextBytes(content);
        Cache.Write("entry", stream => stream.Write(content));
        Assert.Equal(content, Read("entry", content.Length));

        var whole = File.ReadAllBytes(PathOf("entry"));
        var flipped = whole.ToArray();
        // One flipped bit keeps the length intact, so a check of size alone would not notice it.
        flipped[200] ^= 1;
        foreach (
            var damaged in (byte[][])
                [
                    [],
                    whole[..300],
                    flipped,
                ]
        )
        {
            File.WriteAllBytes(PathOf("entry"), damaged);
            Assert.Null(Read("entry", content.Length));
        }
    }

    [Fact]
    public void Trimming_keeps_the_entries_made_or_read_last_that_fit()
    {
        for (var day = 1; day <= 4; day++)
        {
            Cache.Write($"{day}", stream => stream.WriteByte(7));
            File.SetLastWriteTime(PathOf($"{day}"), new(2020, 1, day));
        }
        // Reading "1" makes it the most recently used despite its oldest date. With room for two
        // entries of equal size, "1" and "4" stay while "2" and "3" go.
        Assert.NotNull(Read("1", 1));
        Cache.Trim(2 * new FileInfo(PathOf("1")).Length);
        Assert.Equal(["1", "4"], folder.GetFiles().Select(file => file.Name).Order());
    }

    private string PathOf(string key) => Path.Combine(folder.FullName, key);

    private byte[]? Read(string key, int length) =>
        Cache.Read(
            key,
            stream =>
            {
                var bytes = new byte[length];
                stream.ReadExactly(bytes);
                return bytes;
            }
        );
}

/*
 * Renders the sound recipes and the music and measures the samples for loudness, flattened crests,
 * seams and repeatability. It also compares the tables of sound names with the groups and
 * playlists of the sound bank. Recipes and songs are rendered in parallel, so the measuring
 * helpers work on the array they are given and share no state.
 */
using Valdrun.Content;
using Valdrun.Engine.Synth;

namespace Valdrun.Tests;

public class SoundBankTests : EngineTest
{
    [Fact]
    public void Every_name_has_exactly_one_group_or_playlist()
    {
        // Both sides are sorted and compared one by one, so a missing, extra or repeated name
        // fails, while the order of declaration does not matter. GetFields leaves out nested
        // types, which is why MusicRegion has its own check.
        Assert.Equal(Names(typeof(AudioGroupConstrant), typeof(Sfx)), SoundBank.Database.ArrayGroupNameSound.Order());
        Assert.Equal(Names(typeof(AudioGroupConstrant.MusicRegion)), SoundBank.Database.ArrayGroupNameMusics.Order());
    }

    [Fact]
    public void Every_effect_is_audible_and_neither_clips_nor_clicks() =>
        Parallel.ForEach(
            SoundRecipe.All,
            recipe =>
            {
                // Takes count from 0, so this is the last one.
                var samples = recipe.Render(recipe.Takes - 1);
                Assert.True(Meter.Peak(samples) is > 0.2f and < 0.9f, $"{recipe.Name} peaks at {Meter.Peak(samples)}");
                Assert.True(LongestFlatTop(samples) <= 2, $"{recipe.Name} is flattened at the ceiling");
                // A loop has to join its own start. Any other sound must begin and end at exactly
                // 0, so that it starts from silence and falls back to it without a jump.
                Assert.True(recipe.Loops ? IsSeamless(samples) : samples is [0, .., 0], $"{recipe.Name} clicks");
            }
        );

    [Fact]
    public void A_recipe_gives_the_same_samples_each_time_and_its_takes_differ()
    {
        var gun = SoundRecipe.All.First(recipe => recipe.Name == Sfx.MachineGun);
        var (first, second) = (gun.Render(0), gun.Render(1));

        Assert.Equal(first, gun.Render(0));
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void The_music_is_long_and_loops_without_a_seam() =>
        Parallel.ForEach(
            [HomeTheme.Compose(), BattleTheme.Compose(), BossTheme.Compose()],
            song =>
            {
                var samples = song.Render();
                Assert.True(song.Seconds >= 45);
                Assert.InRange(Meter.Peak(samples), 0.5f, 0.9f);
                // Only the samples at even places are kept, so neighbours in this array stand two
                // apart in the rendered one.
                Assert.InRange(LongestFlatTop([.. samples.Where((_, i) => i % 2 == 0)]), 0, 2);
                Assert.True(IsSeamless([.. samples.Where((_, i) => i % 2 == 0)]));
            }
        );

    /// <summary>
    /// Each public field of these tables must be a static string, as it is read without an instance
    /// and cast.
    /// </summary>
    private static IEnumerable<string> Names(params Type[] tables) =>
        tables.SelectMany(table => table.GetFields()).Select(field => (string)field.GetValue(null)!).Order();

    /// <summary>The step from the last sample to the first does not stand out from those on either side of it.</summary>
    private static bool IsSeamless(float[] loop) =>
        MathF.Abs(loop[0] - loop[^1]) <= 1.5f * MathF.Max(LargestStep(loop[..50]), LargestStep(loop[^50..]));

    /// <summary>The most samples in a row that the limiter holds at its ceiling, where a crest has been cut off.</summary>
    private static int LongestFlatTop(float[] samples)
    {
        // The run grows while samples reach the ceiling on either side of zero and falls back to 0
        // at the first that does not. With c at the ceiling, 0.5, c, c, 0.2, c gives 2.
        var (run, longest) = (0, 0);
        foreach (float sample in samples)
            longest = Math.Max(longest, run = MathF.Abs(sample) >= Limiter.Ceiling - 1e-5f ? run + 1 : 0);
        return longest;
    }

    /// <summary>
    /// Max throws on an empty sequence, so at least two samples are needed.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}

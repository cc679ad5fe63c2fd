/*
 * Mixes sources block by block without real playback and checks their level, their smoothness and
 * when they end. The constructor sets the device flag that lets clips be rendered, and disposal
 * clears it again, as it is shared by the whole process. Level makes a clip of one constant value,
 * Play starts it on a new object, and Listen mixes the next block.
 */
namespace Valdrun.Tests;

public sealed class MixerTests : EngineTest, IDisposable
{
    public MixerTests() => Mixer.HasDevice = true;

    void IDisposable.Dispose()
    {
        Mixer.HasDevice = false;
        // This is the Dispose inherited from EngineTest, as an explicit implementation can't be
        // called by its plain name. The call therefore does not come back here.
        Dispose();
    }

    [Fact]
    public void Pausing_muting_and_stopping_a_loop_never_click()
    {
        var source = Play(Level(0.8f), loop: true);
        List<float> heard = [];
        foreach (
            var (change, level) in new (Action, float)[]
            {
                (() => { }, 0.8f),
                (() => source.Paused = true, 0),
                (() => source.Paused = false, 0.8f),
                (() => Mixer.Volume = 0, 0),
                (() => Mixer.Volume = 1, 0.8f),
                (() => source.SceneObject.SetActive(false), 0),
            }
        )
        {
            change();
            heard.AddRange(Listen());
            // Only the last sample has to be at the new level, which leaves the rest of the block
            // for a ramp.
            Assert.Equal(level, heard[^1], 0.001f);
        }
        // The blocks are joined, so a jump between two of them counts too. At 0.005 a step, going
        // from 0.8 to 0 takes at least 160 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_under_full_scale_and_then_ends()
    {
        var clip = Level(0.9f);
        var sources = Enumerable.Range(0, 12).Select(_ => Play(clip, loop: false)).ToList();

        // Added up, the twelve would reach 12 * 0.9 = 10.8. One block also outlasts their 700
        // samples, so they have ended after it.
        Assert.InRange(Listen().Max(), 0.8f, 0.99f);
        Assert.DoesNotContain(sources, source => source.IsPlaying);
    }

    [Fact]
    public void Nothing_is_rendered_without_a_device()
    {
        Mixer.HasDevice = false;
        var clip = new AudioClip("unheard", 3, () => [0]);

        clip.Preload();
        AudioClip.PreloadInTurn([clip]);
        Play(clip, loop: false);

        // Loading would happen in the background, so the full wait has to run out before the clip
        // counts as not loaded.
        Assert.False(SpinWait.SpinUntil(() => clip.IsLoaded, 100));
        Assert.Equal(3, clip.Length);
    }

    private static AudioClip Level(float level)
    {
        var clip = new AudioClip("level", 1, () => [.. Enumerable.Repeat(level, 700)]);
        clip.Preload();
        // Preload returns before the clip is ready, and a test needs its samples from the first
        // block on.
        Assert.True(SpinWait.SpinUntil(() => clip.IsLoaded, 30_000));
        return clip;
    }

    private static AudioSource Play(AudioClip clip, bool loop)
    {
        var source = new SceneObject().Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private static float[] Listen()
    {
        var block = new float[2048];
        Mixer.Mix(block);
        return block;
    }
}

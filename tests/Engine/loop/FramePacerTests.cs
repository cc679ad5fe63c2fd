/*
 * Feeds a FramePacer with clock reads that jitter around a steady beat and checks that its frames
 * are even and that their sum keeps up with the clock.
 */
namespace Valdrun.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 59.94)]
    [InlineData(144, 143.9)]
    [InlineData(60, 63)]
    public void A_jittering_clock_gives_even_frames_that_keep_time(int reportedRate, double trueRate)
    {
        var (pacer, jitter, beat) = (new FramePacer(), new Random(1), 1 / trueRate);
        var (lastRead, gameTime) = (0.0, 0.0);
        for (var frame = 1; frame <= 5000; frame++)
        {
            // Each read is off by up to 0.2 of a beat, so the raw time between two reads varies
            // from 0.6 to 1.4 beats.
            var read = (frame + jitter.NextDouble() * 0.4 - 0.2) * beat;
            var paced = pacer.Pace((float)(read - lastRead), reportedRate);
            (lastRead, gameTime) = (read, gameTime + paced);
            Assert.InRange(paced / beat, 0.92, 1.08);
        }
        Assert.InRange(gameTime - lastRead, -beat, beat);
    }
}

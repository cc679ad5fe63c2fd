/*
 * Checks that the places and lengths a Landscape reports match the ground it builds, for a
 * landscape that meets another one at a gate. Heights are compared at the gate, then points along
 * the built outline.
 */
using Oru.Valdrun;
using Valdrun.Content;
using static Valdrun.Content.Relief;

namespace Valdrun.Tests;

public class LandscapeTests : EngineTest
{
    [Fact]
    public void Places_and_lengths_that_a_level_reads_lie_on_the_built_ground()
    {
        var first = new Landscape(Zone.Hills, Flat(10), Hill(20, 3), Flat(10));
        var next = new Landscape(Zone.Canyon, Valley(16, 2), Plateau(18, 2), Relief.Step(6, -1)).Meeting(
            first,
            gateX: 4
        );
        Assert.Equal(first.At(4).Y, next.At(4).Y, 0.001f);

        var ground = next.Build(new SceneObject());
        for (var x = -20f; x <= 20; x += 0.7f)
        {
            Assert.Equal(0, Vector2.Distance(next.At(x), ground.ClosestPoint(next.At(x))), 0.02f);
            // The check above accepts a nearby point anywhere on the outline. This one walks the
            // reported length along it, so a wrong LengthAt fails even where At is right.
            var walked = TankUltis.GetPointWithLength(ground.Points, next.LengthAt(x), out _);
            Assert.Equal(0, Vector2.Distance(next.At(x), walked), 0.02f);
        }
    }
}

/*
 * Compares box queries among many colliders with a plain check of each one, while the colliders
 * move, turn, grow, change layer and are enabled anew. Change alters one thing a round and keeps
 * the list of colliders in the order of their enabling, which is the order a query must answer in.
 * A second test checks that a destroyed collider is not kept in memory.
 */
using System.Runtime.CompilerServices;

namespace Valdrun.Tests;

/// <summary>Among many colliders a query looks only near itself, and must still find what a look at all would.</summary>
public class CrowdQueryTests : EngineTest
{
    private const int Things = 90;
    private const int Rounds = 400;

    /// <summary>Enough colliders for queries to look in the cells.</summary>
    private const int FewestIndexed = 20;
    /// <summary>
    /// This layer is in neither mask, so a query never finds the probe itself.
    /// </summary>
    private const int ProbeLayer = 31;
    private static readonly LayerMask[] Masks = [LayerMask.Of(0), LayerMask.Of(0, 5)];

    /// <summary>
    /// The seed is fixed, so a failing round comes back on the next run.
    /// </summary>
    private readonly Random random = new(3);

    [Fact]
    public void Overlaps_are_found_in_the_order_of_enabling_while_things_move_turn_grow_and_come_and_go()
    {
        var carriers = Enumerable.Range(0, 3).Select(_ => SceneObject.Create("Carrier", _ => { })).ToArray();
        var enabled = new List<Collider>();
        for (var i = 0; i < Things; i++)
        {
            var thing = SceneObject.Create("Thing", thing => thing.Position = Somewhere());
            // A few are as wide as the ground, which no cell holds.
            thing.Add<Collider>(
                i % 3 == 0 ? new CircleCollider { Radius = Size() / 2 } : new BoxCollider { Size = new(Size(), Size()) }
            );
            thing.Layer = i % 4 == 3 ? 5 : 0;
            // Every fifth thing hangs on a carrier, so moving the carrier moves colliders that
            // were not touched themselves.
            if (i % 5 == 0)
                thing.SetParent(carriers[i % carriers.Length]);
            enabled.Add(thing.Get<Collider>()!);
        }
        var probe = SceneObject.Create("Probe", probe => probe.Layer = ProbeLayer).Add<BoxCollider>();

        // There is room for all the things, so no answer is cut short.
        var found = new Collider[Things];
        for (var round = 0; round < Rounds; round++)
        {
            Change(carriers, enabled);
            // Exact halves, so that the probe and the query see one box.
            var box = Bounds.Around(Somewhere(), new(random.Next(1, 13), random.Next(1, 13)));
            (probe.Position, probe.Size) = (box.Center, box.Size);
            var mask = Masks[round % Masks.Length];

            var count = Physics.OverlapBox(box, mask, found);
            // The expected answer asks the probe about each collider in turn. Filtering keeps the
            // list's order, so the comparison covers the order as well.
            var touching = enabled.Where(c => mask.Contains(c.SceneObject.Layer) && probe.Overlaps(c));
            Assert.Equal(touching, found[..count]);
        }
    }

    [Fact]
    public void A_collider_that_moved_and_went_between_queries_is_not_kept()
    {
        for (var i = 0; i < FewestIndexed; i++)
            SceneObject.Create("Thing", thing => thing.Position = Somewhere()).Add<BoxCollider>();
        // The collider is made and destroyed in a method of its own, so that no local here keeps
        // it alive.
        var gone = MovedAndDestroyed();
        Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Inlined, the method could leave its locals in the caller's frame, and the collector might
    /// then find the collider still in use.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference MovedAndDestroyed()
    {
        var thing = SceneObject.Create("Thing", _ => { });
        var collider = thing.Add<BoxCollider>();
        // It moves, goes, comes back and moves again with no query in between, so several changes
        // to one collider are waiting when it is destroyed.
        thing.Position = Somewhere();
        thing.Active = false;
        thing.Active = true;
        thing.Position = Somewhere();
        thing.Destroy();
        return new(collider);
    }

    private void Change(SceneObject[] carriers, List<Collider> enabled)
    {
        var thing = enabled[random.Next(enabled.Count)].SceneObject;
        switch (random.Next(6))
        {
            case 0:
                // A quarter of the usual range keeps carriers within 10 of the middle across and 5
                // up or down.
                carriers[random.Next(carriers.Length)].Position = Somewhere() / 4;
                break;
            case 1:
                thing.Position = Somewhere();
                break;
            case 2:
                thing.Rotation += 30;
                break;
            case 3:
                // A thing has just one of the two colliders. For the missing one the whole
                // assignment is skipped, and no random number is drawn.
                thing.Get<BoxCollider>()?.Size = new(Size(), 1);
                thing.Get<CircleCollider>()?.Radius = Size() / 2;
                break;
            case 4:
                // This swaps the two layers in use: 5 - 0 = 5 and 5 - 5 = 0.
                thing.Layer = 5 - thing.Layer;
                break;
            default:
                // One that comes back is enabled anew, and so comes last.
                thing.Active = false;
                thing.Active = true;
                var collider = thing.Get<Collider>()!;
                enabled.Remove(collider);
                enabled.Add(collider);
                break;
        }
    }

    /// <summary>
    /// Places lie on a grid of halves, from -40 to 40 across and -20 to 20 up, so edges that just
    /// touch come up often.
    /// </summary>
    private Vector2 Somewhere() => new(random.Next(-80, 81) / 2f, random.Next(-40, 41) / 2f);

    /// <summary>
    /// About one in twenty is 40 wide, and the others are 0.5 to 4.
    /// </summary>
    private float Size() => random.Next(20) == 0 ? 40 : random.Next(1, 9) / 2f;
}

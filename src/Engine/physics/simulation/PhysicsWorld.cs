/*
 * Keeps the bodies and colliders of a run and advances them from two loop callbacks that the
 * constructor registers. Step has BodyMover move the bodies, sorts the colliders by left edge,
 * searches that order for trigger overlaps and lets Contacts report, each stage building on the
 * one before. The list fromLeft, Layers and Grid hold the same colliders, so Add and Remove must
 * change them together.
 */
using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>The bodies and colliders of one run. A step moves the bodies, finds the overlaps and reports them.</summary>
internal sealed class PhysicsWorld
{
    private static readonly PerRun<PhysicsWorld> OfRun = new(() => new());

    private readonly List<Body> bodies = [];
    private readonly List<Collider> fromLeft = [];
    private readonly Contacts contacts = new();
    private readonly BodyMover mover;
    private Bounds[] boxes = [];
    private int lives;

    private PhysicsWorld()
    {
        Grid = new(Layers);
        mover = new(Grid, contacts);
        Loop.Join(LoopPoint.Physics, Step);
        Loop.Join(LoopPoint.AfterUpdate, ShowBetweenSteps);
    }

    public static PhysicsWorld Current => OfRun.Value;

    public LayerIndex Layers { get; } = new();

    public ColliderGrid Grid { get; }

    /// <summary>The shape that overlap queries borrow.</summary>
    public WorldShape Probe { get; } = new();

    public void Add(Collider collider)
    {
        // Numbers start at 1 and only rise, so the grid's sort by Life gives the order of adding,
        // and BodyMover can start its search after 0.
        collider.Life = ++lives;
        fromLeft.Add(collider);
        Layers.Add(collider);
        Grid.Add(collider);
    }

    public void Remove(Collider collider)
    {
        fromLeft.Remove(collider);
        Layers.Remove(collider);
        Grid.Remove(collider);
    }

    public void Add(Body body)
    {
        bodies.Add(body);
        // Colliders already running on this object chose their body when they were enabled, so
        // they are handed over here.
        for (var i = 0; i < body.SceneObject.Components.Count; i++)
        {
            if (body.SceneObject.Components[i] is Collider { IsRunning: true } collider)
                collider.Attach(body);
        }
    }

    public void Remove(Body body) => bodies.Remove(body);

    private void Step()
    {
        foreach (var body in bodies)
            mover.Move(body, Time.FixedDelta);
        SortFromLeft();
        FindOverlaps();
        contacts.Report();
    }

    // PERF: the order hardly changes between steps, so an insertion sort takes linear time.
    private void SortFromLeft()
    {
        if (boxes.Length < fromLeft.Count)
            boxes = new Bounds[fromLeft.Count * 2];
        // Boxes are read afresh, and boxes[i] stays matched to fromLeft[i]. With left edges 1, 4,
        // 3, the third moves past the 4 and stops at the 1.
        for (var i = 0; i < fromLeft.Count; i++)
        {
            var (collider, box, place) = (fromLeft[i], fromLeft[i].Bounds, i);
            for (; place > 0 && boxes[place - 1].Min.X > box.Min.X; place--)
                (fromLeft[place], boxes[place]) = (fromLeft[place - 1], boxes[place - 1]);
            (fromLeft[place], boxes[place]) = (collider, box);
        }
    }

    private void FindOverlaps()
    {
        var colliders = CollectionsMarshal.AsSpan(fromLeft);
        for (var i = 0; i < colliders.Length; i++)
        {
            // Later boxes start no further left, so the first one beyond this right edge ends the
            // search: with a right edge of 5, a left edge of 6 stops it.
            for (var j = i + 1; j < colliders.Length && boxes[j].Min.X <= boxes[i].Max.X; j++)
            {
                var (a, b) = (colliders[i], colliders[j]);
                if ((a.IsTrigger || b.IsTrigger) && boxes[i].Overlaps(boxes[j]) && a.CanMeet(b) && a.Overlaps(b))
                    contacts.Add(a, b);
            }
        }
    }

    private void ShowBetweenSteps()
    {
        foreach (var body in bodies)
            BetweenSteps.ShowAhead(body.SceneObject, body.Velocity);
    }
}

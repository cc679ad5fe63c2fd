/*
 * Checks casts, overlap queries, triggers and solid bodies on small scenes where the right answer
 * can be worked out by hand. Thing makes an object with one collider, and Ground lays down a
 * notched polygon on its own layer. A Listener on an object writes down the calls it gets in
 * order, and the tests step the engine and then compare that list, the positions and the speeds.
 */
namespace Valdrun.Tests;

public class PhysicsTests : EngineTest
{
    private const int GroundLayer = 8;
    private static readonly LayerMask GroundMask = LayerMask.Of(GroundLayer);

    [Theory]
    [InlineData(-5, 5, 0, -1, 0, 5f)] // onto the top
    [InlineData(0, 5, 0, -1, 0, 7f)] // into the notch, exactly at a corner
    [InlineData(0, -1, 1, 0, 0, 1f)] // from the notch into its wall
    [InlineData(-5, -1, 0, 1, 0, 0f)] // from inside
    [InlineData(-5, 5, 0, -1, 0.5f, 4.5f)] // a circle onto the top
    [InlineData(-12, 0.6f, 1, 0, 1, 1.2f)] // a circle that clips a corner
    [InlineData(-5, 1, 1, 0, 0, null)] // above it all
    public void CastsMeetAConcavePolygon(float x, float y, float dx, float dy, float radius, float? distance)
    {
        Ground();
        // The circle that clips a corner starts at (-12, 0.6) with radius 1. It meets the corner
        // (-10, 0) when it is 0.8 short of it, as 0.6 and 0.8 make 1, so it travels 2 - 0.8 = 1.2.
        var hit = Physics.CircleCast(new(x, y), radius, new(dx, dy), 20, GroundMask);
        Assert.Equal(distance is not null, hit);
        // A miss must report a distance of 0.
        Assert.Equal(distance ?? 0, hit.Distance, 0.001f);
    }

    [Fact]
    public void Queries_keep_the_nearest_that_fit_and_follow_layers_and_poses()
    {
        // With the offset of 1 the near sides stand at 9.5, 3.5 and 6.5. The farthest box is made
        // first, so a query that just filled its two places in order would keep the wrong ones.
        var boxes = new[] { 9f, 3, 6 }.Select(x => Thing(new(x, 0), new BoxCollider { Offset = new(1, 0) })).ToArray();
        var hits = new RayHit[2];
        Assert.Equal(2, Physics.Raycast(default, Vec.Right, 20, LayerMask.All, hits));
        Assert.Equal([3.5f, 6.5f], hits.Select(hit => hit.Distance));

        Assert.False(Physics.Raycast(default, Vec.Right, 20, GroundMask));
        boxes[0].Layer = GroundLayer;
        // Mirrored and doubled, the offset puts the centre at 9 - 2 = 7 and the half width is 1,
        // so the near side is at 6. The normal must still face the ray.
        boxes[0].LocalScale = new(-2, 1);
        var mirrored = Physics.Raycast(default, Vec.Right, 20, GroundMask);
        Assert.Equal((6, Vec.Left), (mirrored.Distance, mirrored.Normal));

        boxes[1].Active = false;
        // The circle reaches from 2 to 8. The box at 3 is off, which leaves the mirrored one and
        // the one at 6.
        Assert.Equal(2, Physics.OverlapCircle(new(5, 0), 3, LayerMask.All, new Collider[5]));
    }

    [Fact]
    public void A_trigger_enters_stays_and_exits_also_when_the_other_goes_or_comes_back_from_its_pool()
    {
        var heard = Thing(default, new BoxCollider { IsTrigger = true }).Add<Listener>();
        var visitor = Thing(default, new CircleCollider());
        Step(2);
        // The visitor goes and comes back between two steps. The trigger must still report an exit
        // and a new enter, not one unbroken stay.
        visitor.Active = false;
        visitor.Active = true;
        Step();
        visitor.Destroy();
        Step(3);
        Assert.Equal(["enter", "stay", "exit", "enter", "stay", "exit"], heard.Calls);
    }

    [Fact]
    public void A_fast_shell_is_reported_at_a_thin_wall_and_then_flies_on_along_its_exact_arc()
    {
        // At 310 units a second the shell passes the wall in about 0.22 / 310 = 0.0007 seconds, so
        // looking only at where each step ends could miss it.
        Thing(new(50, 0), new BoxCollider { Size = new(0.02f, 100) });
        var shell = Thing(default, new CircleCollider { Radius = 0.1f, IsTrigger = true });
        shell.Add(new Body { Velocity = new(310, 5) });
        var heard = shell.Add<Listener>();
        Run(2);
        Assert.Equal(["enter", "exit"], heard.Calls);
        // The near side of the wall is at 49.99, and the shell touches it with its radius of 0.1
        // to spare.
        Assert.Equal(49.89f, heard.EnteredAt.X, 0.01f);
        // After 2 seconds the fall is half of gravity times 4, which is gravity times 2. Reporting
        // the hit must cost the shell none of its flight.
        Assert.Equal(0, Vector2.Distance(new Vector2(310, 5) * 2 + Physics.Gravity * 2, shell.Position), 0.01f);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0)]
    public void A_solid_body_bounces_and_comes_to_rest_on_the_ground(bool round, float bounce)
    {
        Ground();
        var thing = Thing(new(-5, 5.5f), round ? new CircleCollider() : new BoxCollider());
        var (body, heard) = (thing.Add(new Body { Bounce = bounce, Velocity = new(0.5f, 0) }), thing.Add<Listener>());
        RunUntil(() => heard.Calls.Count > 0);
        // The thing falls 5 units until its underside meets the ground, which gives a speed of
        // about 9.9, the root of 2 * 9.81 * 5. The bounce gives back its share of that.
        Assert.Equal(bounce * 9.9f, body.Velocity.Y, 0.2f);

        Run(5);
        // Calls from the landing are dropped, so what follows shows that a resting body neither
        // strikes nor leaves the ground again.
        heard.Calls.Clear();
        Run(1);
        Assert.Equal(0.5f, thing.Position.Y, 0.01f);
        Assert.Equal(0, body.Velocity.Length(), 0.01f);
        Assert.Empty(heard.Calls);
    }

    [Fact]
    public void A_body_placed_in_the_ground_is_pushed_out()
    {
        Ground();
        // The crate reaches from -1.2 to -0.2, so it starts wholly below the surface.
        var crate = Thing(new(-5, -0.7f), new BoxCollider());
        crate.Add<Body>();
        Run(0.5f);
        Assert.Equal(0.5f, crate.Position.Y, 0.01f);
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing()
    {
        Ground();
        Thing(new(-5, 3), new BoxCollider()).Add(new Body { Bounce = 1 });
        Thing(new(-5, 0), new CircleCollider { IsTrigger = true });
        // The first run pays for one-time costs such as compiling methods and growing buffers.
        // Only the second is measured.
        Fight();
        // This counts the current thread alone, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Fight()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                Runtime.Step(Time.FixedDelta);
                Physics.Raycast(new(0, 5), Vec.Down, 10, GroundMask);
            }
        }
    }

    private static SceneObject Thing(Vector2 position, Collider collider) =>
        SceneObject.Create("Thing", thing => thing.Add(collider).Position = position);

    /// <summary>Flat at y = 0, with a V-shaped notch in the middle.</summary>
    private static void Ground() =>
        Thing(
            default,
            new PolygonCollider
            {
                Points = [new(-10, 0), new(-2, 0), new(0, -2), new(2, 0), new(10, 0), new(10, -5), new(-10, -5)],
            }
        ).Layer = GroundLayer;

    private sealed class Listener
        : Component,
            ITriggerEnter,
            ITriggerStay,
            ITriggerExit,
            ICollisionEnter,
            ICollisionExit
    {
        public List<string> Calls { get; } = [];
        public Vector2 EnteredAt { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            // The place is kept at the moment of the call, as the object has moved on by the time
            // a test looks.
            EnteredAt = Position;
            Calls.Add("enter");
        }

        public void OnTriggerStay(Collider other) => Calls.Add("stay");

        public void OnTriggerExit(Collider other) => Calls.Add("exit");

        /// <summary>
        /// Solid contacts get words of their own, so a list also shows whether a trigger or a
        /// collision was reported.
        /// </summary>
        public void OnCollisionEnter(Collision collision) => Calls.Add("strike");

        public void OnCollisionExit(Collision collision) => Calls.Add("leave");
    }
}

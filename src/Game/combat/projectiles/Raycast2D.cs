/*
 * Casts a ray on each update in which the body is falling, and compares the result with that of
 * the previous cast: a hit after a miss invokes the enter callbacks, a hit after a hit the stay
 * callbacks.
 */
namespace Oru.Valdrun;

/// <summary>Tells a falling shot that something has come within reach of a ray.</summary>
public sealed class Raycast2D : Component
{
    public LayerMask layerMask;
    public Vector2 direction = Vec.Down;
    public float distanceRaycast = 1;

    private bool cacheResult;

    public Callbacks onHitEnterTargetEvent { get; } = [];
    public Callbacks onHitStayTargetEvent { get; } = [];

    protected override void OnEnable() => cacheResult = false;

    protected override void OnUpdate()
    {
        // No cast is made here, so cacheResult still holds the last one when falling resumes.
        if (Get<Body>() is not { Velocity.Y: < 0 })
            return;
        var before = cacheResult;
        cacheResult = Physics.Raycast(Position, direction, distanceRaycast, layerMask);
        if (cacheResult)
            (before ? onHitStayTargetEvent : onHitEnterTargetEvent).Invoke();
    }
}

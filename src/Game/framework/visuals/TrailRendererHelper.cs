/// <summary>Keeps a pooled object from drawing a streak from the place where it was last used.</summary>
public sealed class TrailRendererHelper : Component
{
    private const float NoTrail = -1;

    private TrailRenderer trail = null!;
    private float authoredTime;

    protected override void OnWake()
    {
        trail = SceneObject.Require<TrailRenderer>();
        authoredTime = trail.Lifetime;
    }

    protected override void OnEnable() => StartRoutine(Restart());

    protected override void OnDisable() => trail.Lifetime = NoTrail;

    private IEnumerable<Wait> Restart()
    {
        trail.Clear();
        trail.Lifetime = NoTrail;
        yield return Wait.EndOfFrame;
        trail.Lifetime = authoredTime;
    }
}

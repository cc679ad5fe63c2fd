namespace Oru.Valdrun;

/// <summary>A bomb that burrows where it meets the ground, follows a tweened path, and goes off on its way out.</summary>
public sealed class GroundMove : Component, ITriggerEnter, ITriggerExit
{
    private const float RiseAtEnd = 0.5f;

    public required TweenPlayer tween;

    /// <summary>Its local pose, which the tween animates, is the path from the point of entry, facing right.</summary>
    public required SceneObject sampleMove;
    public LayerMask groundMask;
    public required Bomb bomb;
    public FeedbackPlayer? onEnterGroundFeedBack;

    private Vector2 cachePos;

    /// <summary>The z angle at which it went in.</summary>
    private float cacherotation;

    /// <summary>None while it is above ground.</summary>
    public Collider? groundInside { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (groundInside is not null || bomb.IsDestroyed || !groundMask.Contains(other.SceneObject.Layer))
            return;
        (groundInside, cachePos, cacherotation) = (other, Position, SceneObject.Rotation);
        Get<Body>()?.Velocity = default;
        tween.restartAndDisable();
        tween.PlayForwardFrom(0);
        onEnterGroundFeedBack?.Play();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other == groundInside)
            Surface();
    }

    protected override void OnEnable() => tween.onForwardArrived.Add(EndPath);

    protected override void OnDisable()
    {
        groundInside = null;
        tween.onForwardArrived.Remove(EndPath);
        onEnterGroundFeedBack?.Stop();
    }

    protected override void OnUpdate()
    {
        if (groundInside is null)
            return;
        var side = Num.Sign(SceneObject.LocalScale.X);
        Get<Body>()?.Velocity = default;
        Position = cachePos + sampleMove.LocalPosition * new Vector2(side, 1);
        SceneObject.Rotation = side * sampleMove.LocalRotation;
    }

    private void EndPath()
    {
        if (groundInside is null)
            return;
        Position += Vec.Up * RiseAtEnd;
        Surface();
    }

    private void Surface()
    {
        groundInside = null;
        bomb.ManualActive();
        onEnterGroundFeedBack?.Stop();
    }
}

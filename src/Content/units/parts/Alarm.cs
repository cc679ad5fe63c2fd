namespace Valdrun.Content;

/// <summary>A warning sign that pops up, wobbles and goes.</summary>
public sealed class Alarm : SpriteRenderer
{
    private const float FullScale = 0.9f;

    private static readonly Curve Pop = Curve.Keys((0, 0), (0.15f, 1.25f), (0.3f, 1), (0.85f, 1), (1, 0));

    private readonly float seconds;
    private float age;

    public Alarm(float seconds) =>
        (this.seconds, Sprite, SortingLayer) = (seconds, Art.Get("props/warning-sign"), SortingLayer.Effects);

    public void Ring() => age = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        (age, Alpha) = (seconds, 0);
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;

        // It stays bright on a dark map, where it is needed most.
        (Alpha, Material) = (age < seconds ? 1 : 0, null);
        if (age < seconds)
            (SceneObject.LocalScale, SceneObject.LocalRotation) = (
                new(Pop.Evaluate(age / seconds) * FullScale),
                10 * MathF.Sin(age * 30)
            );
    }
}

/*
 * Scales its object along two curves of its age: it starts at 0.55 by 0.8, peaks at 0.95 both ways
 * after 0.042 seconds, and has no girth left at 0.14.
 */
namespace Valdrun.Content;

/// <summary>Makes its object shoot out and collapse, each time it is enabled.</summary>
public sealed class Flare : Component
{
    private const float Seconds = 0.14f;
    private static readonly Curve Length = Curve.Keys((0, 0.55f), (0.3f, 0.95f), (1, 0.6f));
    private static readonly Curve Girth = Curve.Keys((0, 0.8f), (0.3f, 0.95f), (1, 0));

    private float age;

    protected override void OnEnable() => Show(age = 0);

    protected override void OnUpdate() => Show((age += Time.Delta) / Seconds);

    private void Show(float progress) =>
        SceneObject.LocalScale = new(Length.Evaluate(progress), Girth.Evaluate(progress));
}

namespace Oru.Valdrun;

/// <summary>Keeps its object from being mirrored by a flipped parent.</summary>
public sealed class ScaleConstraint : Component
{
    protected override void OnUpdate()
    {
        if (SceneObject.Scale.X < 0)
            SceneObject.LocalScale *= new Vector2(-1, 1);
    }
}

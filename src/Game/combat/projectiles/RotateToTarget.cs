namespace Oru.Valdrun;

/// <summary>Points its object's up axis at a target on request.</summary>
public sealed class RotateToTarget : Component
{
    public float offsetRotation;

    public void Rotate(SceneObject target) =>
        SceneObject.Rotation = offsetRotation + Num.DeltaAngle(90, (target.Position - Position).Heading());
}

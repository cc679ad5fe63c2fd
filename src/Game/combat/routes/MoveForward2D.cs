namespace Oru.Valdrun;

/// <summary>Moves its object along its up axis.</summary>
public sealed class MoveForward2D : Component
{
    public float speed = 5;

    /// <summary>Authored only: the speed is never drawn at random.</summary>
    public float speedRandomTo = 5;

    protected override void OnUpdate() => Position += SceneObject.Up * (speed * Time.Delta);
}

namespace Valdrun.Content;

/// <summary>Raises dust and runs the engine's sound while its unit moves, and kicks up a cloud when it lands.</summary>
public sealed class RunningGear(ParticleSystem dust, SceneObject engine) : Component
{
    private const float HardLanding = -2.5f;

    private float fallSpeed;

    private KitCharacter Unit => field ??= SceneObject.Require<KitCharacter>();

    protected override void OnLateUpdate()
    {
        var moving = Unit.MovementState.CurrentState == MovementStates.Walking && Time.Scale > 0;
        engine.Active = moving;
        dust.Stream(moving && Unit.IsGrounded);
        if (Unit.IsGrounded && fallSpeed < HardLanding)
            dust.Emit(8);
        fallSpeed = Unit.Controller!.Speed.Y;
    }
}

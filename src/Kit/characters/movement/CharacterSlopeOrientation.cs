namespace Valdrun.Kit;

/// <summary>Leans a character's body with the ground under it.</summary>
public sealed class CharacterSlopeOrientation : CharacterAbility
{
    /// <summary>Close enough to stop turning, so that a standing unit's aim is perfectly still.</summary>
    private const float Settled = 0.05f;

    public required SceneObject ObjectToRotate;
    public float RotationSpeed = 14;
    public float MaximumAngle = 50;

    public override void ProcessAbility()
    {
        if (Owner.Controller is not { } controller)
            return;
        var lean = Math.Clamp(controller.SlopeAngle, -MaximumAngle, MaximumAngle);
        var turn = Num.DeltaAngle(ObjectToRotate.LocalRotation, lean);
        if (MathF.Abs(turn) > Settled)
            ObjectToRotate.LocalRotation += turn * Num.Damp(RotationSpeed, Time.Delta);
    }
}

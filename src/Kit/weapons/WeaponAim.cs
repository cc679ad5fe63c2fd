namespace Valdrun.Kit;

/// <summary>Turns the weapon on its object towards an aim, which is a direction in the world.</summary>
public class WeaponAim : Component
{
    /// <summary>The share of the remaining turn made per second; 0 turns at once.</summary>
    public float WeaponRotationSpeed;

    /// <summary>The lowest elevation in degrees, measured from the ground that the owner stands on.</summary>
    public float MinimumAngle = -180;

    private Weapon? weapon;

    public Vector2 CurrentAim { get; protected set; }

    /// <summary>The z angle that the aim last asked for.</summary>
    public float CurrentAngle { get; private set; }

    public Weapon Weapon => weapon ??= SceneObject.Require<Weapon>();

    public virtual void SetCurrentAim(Vector2 aim) => CurrentAim = aim;

    protected override void OnLateUpdate()
    {
        if (CurrentAim == default)
            return;
        var side = Weapon.Flipped ? -1 : 1;
        var lean = Weapon.Owner?.SlopeBody.Rotation ?? 0;
        var elevation = Num.DeltaAngle(lean, (CurrentAim * side).Heading()) * side;
        CurrentAngle = lean + MathF.Max(elevation, MinimumAngle) * side;
        RotateWeapon(CurrentAngle);
    }

    protected virtual void RotateWeapon(float angle) => Turn(SceneObject, angle);

    protected void Turn(SceneObject part, float angle) =>
        part.Rotation =
            WeaponRotationSpeed == 0
                ? angle
                : part.Rotation + Num.DeltaAngle(part.Rotation, angle) * Num.Clamp01(WeaponRotationSpeed * Time.Delta);
}

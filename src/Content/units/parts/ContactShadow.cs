/*
 * Lays the shadow at the unit's feet when grounded, and otherwise casts down for the ground and
 * fades with distance.
 */
namespace Valdrun.Content;

/// <summary>Keeps a shadow on the ground under its unit, fainter the higher the unit is.</summary>
public sealed class ContactShadow : Component
{
    private const float FadeHeight = 7;
    private const float Darkest = 0.6f;

    private SpriteRenderer Picture => field ??= SceneObject.Require<SpriteRenderer>();
    private KitCharacter Unit => field ??= SceneObject.Parent!.Require<KitCharacter>();

    protected override void OnLateUpdate()
    {
        if (Unit.IsGrounded)
        {
            Lay(Unit.Position, Unit.SlopeBody.Rotation, 1);
            return;
        }
        // At 3.5 above ground the strength is 1 - 3.5 / 7 = 0.5, giving an alpha of 0.3. Beyond 7
        // nothing is hit and the shadow vanishes.
        var ground = Physics.Raycast(Unit.Position, Vec.Down, FadeHeight, Layers.Ground);
        if (ground && ground.Distance > 0)
            Lay(ground.Point, ground.Normal.Heading() - 90, 1 - ground.Distance / FadeHeight);
        else
            Picture.Alpha = 0;
    }

    private void Lay(Vector2 at, float slope, float strength)
    {
        (Position, SceneObject.Rotation) = (at, slope);
        // A dying unit's shadow ignores strength and fades from its present alpha, taking a second
        // from full.
        var leaving = Unit.Health is { IsDead: true, DestroyOnDeath: true };
        Picture.Alpha = leaving ? MathF.Max(0, Picture.Alpha - Darkest * Time.Delta) : Darkest * strength;
    }
}

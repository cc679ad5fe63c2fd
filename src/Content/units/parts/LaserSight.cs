/*
 * Redraws a line from the muzzle to the first ground or player hit on each update of the weapon's
 * delay before use, and leaves it empty otherwise.
 */
namespace Valdrun.Content;

/// <summary>Shows where a straight shot will go while its weapon winds up.</summary>
public sealed class LaserSight : LineRenderer
{
    private const float Reach = 45;

    private float shownFor;

    private Weapon Weapon => field ??= SceneObject.Require<Weapon>();

    protected override void OnUpdate()
    {
        Points.Clear();
        if (Weapon.WeaponState.CurrentState != WeaponStates.WeaponDelayBeforeUse)
        {
            shownFor = 0;
            return;
        }
        // Time shown drives the width: halfway through the delay it is 0.115, so thickening warns
        // of the shot.
        shownFor += Time.Delta;
        var hit = Physics.Raycast(Position, Weapon.Forward, Reach, Layers.Ground | LayerMask.Of(Layers.Player));
        Points.Add(Position);
        Points.Add(hit ? hit.Point : Position + Weapon.Forward * Reach);
        (Width, Alpha) = (
            Num.Lerp(0.06f, 0.17f, shownFor / Weapon.DelayBeforeUse),
            0.8f + 0.2f * MathF.Sin(shownFor * 40)
        );
    }
}

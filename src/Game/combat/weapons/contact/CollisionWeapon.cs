/*
 * Deals damage in a loop that runs from WeaponUse until CaseWeaponIdle. WeaponUse switches the
 * collider on, fills the victim list and starts the loop; the trigger callbacks then keep that
 * list up to date between passes. Initialization must come first, as it finds the collider without
 * which a use starts no loop.
 */
namespace Oru.Valdrun;

/// <summary>A blade, a drill or a flame: while in use, its area hurts every character inside it at each interval.</summary>
public class CollisionWeapon : Weapon, ITriggerEnter, ITriggerExit
{
    public float factorDamage = 1;

    /// <summary>Seconds between two passes.</summary>
    public float delayDamage;
    public LayerMask maskDamage;
    public KnockbackStyles DamageCausedKnockbackType = KnockbackStyles.SetForce;
    public KnockbackDirections DamageCausedKnockbackDirection;
    public Vector2 DamageCausedKnockbackForce = new(10, 2);

    private readonly List<Collider> damages = [];
    private readonly Collider[] nearby = new Collider[32];
    private Collider? _collider2D;
    private Routine? enableDamage;

    public int CurrentDamage => this.OwnerDamage(factorDamage);

    public override void Initialization()
    {
        base.Initialization();
        _collider2D = Get<Collider>();
        // Off until the first use, but left on if the weapon is initialised again while its loop
        // runs.
        _collider2D?.Enabled = enableDamage is not null;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (maskDamage.Contains(other.SceneObject.Layer) && !damages.Contains(other))
            damages.Add(other);
    }

    public void OnTriggerExit(Collider other) => damages.Remove(other);

    protected override void CaseWeaponIdle()
    {
        base.CaseWeaponIdle();
        _collider2D?.Enabled = false;
        enableDamage?.Stop();
        enableDamage = null;
    }

    protected override void WeaponUse()
    {
        base.WeaponUse();
        if (_collider2D is not { } area)
            return;
        area.Enabled = true;
        // Contacts are reported only at the next physics step, and the first pass is now.
        damages.Clear();
        // The bounding box can be larger than the area's real shape, so Overlaps has the last
        // word. The buffer limits this first search to 32 colliders.
        foreach (var other in nearby.AsSpan(0, Physics.OverlapBox(area.Bounds, maskDamage, nearby)))
        {
            if (area.Overlaps(other))
                damages.Add(other);
        }
        // A second use with no idle state between would otherwise leave two loops hurting the same
        // victims.
        enableDamage?.Stop();
        enableDamage = StartRoutine(DamageLoop());
    }

    /// <summary>
    /// Without an owner, the push is away from the weapon itself. For other directions the force is
    /// used as it stands, whichever side the victim is on.
    /// </summary>
    protected virtual void ApplyDamageCausedKnockback(Collider victim) =>
        Knockback.Apply(
            victim.SceneObject,
            DamageCausedKnockbackType,
            DamageCausedKnockbackDirection == KnockbackDirections.BasedOnOwnerPosition
                ? Knockback.AwayFrom(Owner?.Position ?? Position, victim.SceneObject, DamageCausedKnockbackForce)
                : DamageCausedKnockbackForce
        );

    private IEnumerable<Wait> DamageLoop()
    {
        while (true)
        {
            // The second bound matters if a hit takes several colliders off the list. With three
            // entries, if the hit at index 2 removes two, i becomes 1 while Count is 1, so the
            // pass ends and the remaining one waits for the next.
            for (var i = damages.Count - 1; i >= 0 && i < damages.Count; i--)
            {
                if (damages[i].OrNone() is not { } victim || victim.Get<Character>() is not { } character)
                    continue;
                character.Health?.Damage(CurrentDamage, Owner?.SceneObject, 0, 0);
                ApplyDamageCausedKnockback(victim);
            }
            yield return Wait.Seconds(delayDamage);
        }
    }
}

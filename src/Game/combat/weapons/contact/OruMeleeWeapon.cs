namespace Oru.Valdrun;

/// <summary>A blow that lands on the weapon's target a moment after each use.</summary>
public sealed class OruMeleeWeapon : Weapon, ISetTarget
{
    public float factorDamage = 1;

    /// <summary>Seconds from the use to the blow.</summary>
    public float delayDamage;

    private SceneObject? cacheTarget;

    public int CurrentDamage => this.OwnerDamage(factorDamage);

    public void SetTarget(SceneObject target) => cacheTarget = target;

    public void SetTargetPoint(Vector2 point) { }

    protected override void WeaponUse()
    {
        base.WeaponUse();
        StartRoutine(Blow());
    }

    private IEnumerable<Wait> Blow()
    {
        yield return Wait.Seconds(delayDamage);
        cacheTarget.OrNone()?.Get<Character>()?.Health?.Damage(CurrentDamage, Owner?.SceneObject, 0, 0);
    }
}

namespace Oru.Valdrun;

/// <summary>A hurting area that can be limited to one hit on each victim for as long as it is enabled.</summary>
public sealed class OruDamageOnTouch : DamageOnTouch
{
    public bool SingleShot = true;

    private readonly Dictionary<Health, int> DamageCountTarget = [];

    protected override void OnCollideWithDamageable(Health health)
    {
        var hits = DamageCountTarget.GetValueOrDefault(health);
        if (SingleShot && hits > 0)
            return;
        // Counted first, because the hit may end this object's life.
        DamageCountTarget[health] = hits + 1;
        base.OnCollideWithDamageable(health);
    }

    protected override void OnDisable() => DamageCountTarget.Clear();
}

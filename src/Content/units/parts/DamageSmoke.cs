namespace Valdrun.Content;

/// <summary>Lets a unit smoke for as long as it is low on health.</summary>
public sealed class DamageSmoke(ParticleSystem smoke) : Component
{
    private const float LowHealth = 0.4f;

    private Health Health => field ??= SceneObject.Require<Health>();

    protected override void OnUpdate() =>
        smoke.Stream(
            Health.CurrentHealth < Health.MaximumHealth * LowHealth && !(Health.IsDead && Health.DestroyOnDeath)
        );
}

namespace Oru.Valdrun;

/// <summary>Tells each spawned object how much damage it deals.</summary>
public sealed class SpawnerBridge : SpawnListener, ICauseDamageAble
{
    public int damageCause;

    public void SetDamage(int damage) => damageCause = damage;

    protected override void OnSpawn(SceneObject spawned) => spawned.Get<ICauseDamageAble>()?.SetDamage(damageCause);
}

namespace Oru.Valdrun;

/// <summary>Anything that can be hit.</summary>
public interface ITakenDamageAble
{
    void Damage(int damage, SceneObject? instigator);
}

namespace Valdrun.Kit;

/// <summary>A part of a projectile that deals its damage.</summary>
public interface ICauseDamageAble
{
    void SetDamage(int damage);
}

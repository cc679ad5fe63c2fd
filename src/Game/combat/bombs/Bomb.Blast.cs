namespace Oru.Valdrun;

public partial class Bomb
{
    private const int MostCaught = 5;
    private const float SurfaceRayLength = 10;

    public LayerMask maskDamage;

    /// <summary>Authored only: the blast reaches as far as <see cref="sizeExplodingCircle"/>.</summary>
    public float radiusDamage;

    public bool ignoreDamageSelf;
    public bool ignoreDamageAllies;
    public KnockbackStyles DamageCausedKnockbackType = KnockbackStyles.SetForce;
    public KnockbackDirections DamageCausedKnockbackDirection;
    public Vector2 DamageCausedKnockbackForce = new(10, 2);

    /// <summary>The radius of the blast.</summary>
    public float sizeExplodingCircle = 1;
    public bool ignoreInvurable;

    private readonly Collider[] cacheResult = new Collider[MostCaught];
    private readonly List<Character> caught = [];

    /// <summary>Damages what is within the blast; true if that includes a character other than the shooter.</summary>
    protected virtual bool EnableDamageArea(Vector2 center)
    {
        var (shooter, hitOther) = (_proj?.Owner, false);
        caught.Clear();
        var count = Physics.OverlapCircle(center, sizeExplodingCircle, maskDamage, cacheResult);
        foreach (var collider in cacheResult.AsSpan(0, count))
        {
            var (target, character) = (collider.SceneObject, collider.Get<Character>());
            hitOther |= (character is not null && target != shooter) || collider.Get<SubHealth>() is not null;
            var ally = character is not null && _proj?.CharacterOnwer is { } own && !own.IsFoeOf(character);
            if ((ignoreDamageSelf && target == shooter) || (ignoreDamageAllies && ally))
                continue;
            if (character is not null)
                caught.Add(character);
            Hurt(target);
        }
        Get<ProjectileCastEffect>()?.CastEffect(caught);
        return hitOther;
    }

    protected virtual void ApplyDamageCausedKnockback(SceneObject target) =>
        Knockback.Apply(
            target,
            DamageCausedKnockbackType,
            Knockback.OfBlast(DamageCausedKnockbackDirection, Position, _velocity, target, DamageCausedKnockbackForce)
        );

    /// <summary>A bomb that has sunk into something bursts at its surface.</summary>
    private Vector2 BlastCenter()
    {
        var surface = Physics.Raycast(Position + Vec.Up, Vec.Down, SurfaceRayLength, maskExploding);
        // A ray that starts inside something, such as a wall or a tall unit, has found no surface.
        return surface && surface.Distance > 0 && surface.Point.Y >= Position.Y ? surface.Point : Position;
    }

    private void Hurt(SceneObject target)
    {
        if (target.Get<OruHealth>() is { } health)
        {
            health.Damage(DamageCause, SceneObject, 0, 0, ignoreInvurable);
            ApplyDamageCausedKnockback(target);
            return;
        }
        foreach (var taker in target.GetAll<ITakenDamageAble>())
            taker.Damage(DamageCause, SceneObject);
    }
}

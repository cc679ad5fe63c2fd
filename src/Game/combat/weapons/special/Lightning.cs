/*
 * Deals its damage the moment it gets a target, so SetDamage has to come before SetTarget.
 * ActiveOnTarget sorts the living characters by X, gathers a chain on each side of the target,
 * strikes the target and the chain members, and draws a bolt for each chain that is not empty. The
 * bolts are reused: their end points hang on characters while shown, and Retract takes them back
 * when a bolt finishes, is restarted or this object is disabled.
 */
namespace Oru.Valdrun;

/// <summary>Strikes a grounded character, and runs along the ground through the team mates that stand next to it.</summary>
public class Lightning : Component, ICauseDamageAble, ISetTarget, IProjectileAbility, ILevelledDamage
{
    private const float GrowSeconds = 0.5f;
    private const float LingerSeconds = 0.1f;

    /// <summary>The share of the way to the chain's end that lies between two of a bolt's four points.</summary>
    private const float PointShare = 0.333f;

    public required LightningBolt splineLightningLeft;
    public required LightningBolt splineLightningRight;
    public required CharacterCollection collectionCharacter;
    public ObjectPooler? poolFxOnTarget;

    /// <summary>Follows the owner's weapon level. The damage dealt is what the shot handed over, without this.</summary>
    public float factorDamage = 1;
    public FactorDamageConfig? damageManualConfig;

    /// <summary>A chain ends at a gap of this length.</summary>
    public float rangeSpread = 4;
    public Character? testTarget;

    private SceneObject? _owner;
    private int cacheDamage;

    public int CurrentDamge => cacheDamage;

    public virtual void SetDamage(int damage) => cacheDamage = damage;

    public virtual void SetTarget(SceneObject target) => ActiveOnTarget(target.Get<Character>());

    public virtual void SetTargetPoint(Vector2 point) { }

    public virtual void SetOwner(SceneObject? owner) => _owner = owner;

    public virtual void SetParent(SceneObject parent) { }

    public virtual SceneObject? GetOwner() => _owner;

    public void SetDamageFactor(float factor) => factorDamage = factor;

    public void ActiveLightning() => ActiveOnTarget(testTarget);

    public void ActiveOnTarget(Character? target)
    {
        if (!target.IsAlive() || target.TerrainUnderfoot() is not { } terrain)
            return;
        damageManualConfig?.Init(SceneObject);
        // Union puts the target in the line exactly once, whether or not the collection holds it,
        // so that Chain can start from its index.
        var line = collectionCharacter
            .Where(other => other.IsAlive())
            .Union([target])
            .OrderBy(other => other.Position.X)
            .ToList();
        // Both chains are settled before the first strike, since a strike can kill a member and so
        // change who links to whom.
        var (right, left) = (Chain(line, target, 1), Chain(line, target, -1));
        var ground = TankUltis.GetSplineComputer(terrain);
        Strike(target, ground);
        Spread(splineLightningRight, target, right, ground);
        Spread(splineLightningLeft, target, left, ground);
    }

    protected override void OnDisable()
    {
        Retract(splineLightningLeft);
        Retract(splineLightningRight);
    }

    private static Vector2 Above(SplineSample ground) => ground.Position - ground.Right;

    private static void Retract(LightningBolt bolt)
    {
        // The sequence is stopped first, or it would go on moving the points of a hidden bolt.
        Tweens.Kill(bolt);
        bolt.SceneObject.Active = false;
        foreach (var point in bolt.PathPoints)
            point.SetParent(bolt.SceneObject);
    }

    private static void Grow(LightningBolt bolt, Character first, Character last, Spline ground)
    {
        Retract(bolt);
        var points = bolt.PathPoints;
        var (from, to) = (ground.Project(first.Position).Percent, ground.Project(last.Position).Percent);
        // An end point is destroyed with the character that it hung on.
        for (var n = 0; n < points.Count; n++)
            points[n] = points[n].OrNone() ?? bolt.SceneObject.Child("Point");
        points[0].SetParent(first.SceneObject);
        points[^1].SetParent(last.SceneObject);
        // Gathers the points at the first character before the bolt is shown, so that it does not
        // appear in its last shape.
        Lay(0);
        bolt.SceneObject.Active = true;
        new Sequence(bolt)
            .Then(Tweens.Progress(bolt, GrowSeconds, Lay))
            .ThenWait(LingerSeconds)
            .OnComplete(() => Retract(bolt));

        void Lay(float grown)
        {
            // Four points get the shares 0, 0.333, 0.666 and 0.999. Going from 0.2 to 0.6 and half
            // grown, the last point lies at 0.2 + 0.4 * 0.4995, about 0.4. If the end is lower
            // than the start, the same sum runs backwards.
            for (var n = 0; n < points.Count; n++)
                points[n].Position = Above(ground.Evaluate(Num.Lerp(from, to, grown * n * PointShare)));
        }
    }

    private List<Character> Chain(List<Character> line, Character target, int step)
    {
        List<Character> chain = [];
        var last = target;
        for (var k = line.IndexOf(target) + step; k >= 0 && k < line.Count; k += step)
        {
            // A foe or an inactive character is passed over without ending the chain, and does not
            // serve as a link.
            if (line[k].IsFoeOf(target) || !line[k].SceneObject.ActiveInScene)
                continue;
            // The gap is measured from the last link, not from the target. With a rangeSpread of
            // 4, mates in line at 3, 6 and 10 give two links, since the last gap is 4.
            if (Vector2.Distance(line[k].Position, last.Position) >= rangeSpread)
                break;
            chain.Add(last = line[k]);
        }
        return chain;
    }

    private void Spread(LightningBolt bolt, Character target, List<Character> chain, Spline ground)
    {
        if (chain.Count == 0)
            return;
        Get<ProjectileCastEffect>()?.CastEffect(chain);
        foreach (var member in chain)
            Strike(member, ground);
        Grow(bolt, target, chain[^1], ground);
    }

    private void Strike(Character victim, Spline ground)
    {
        poolFxOnTarget.ShowAt(Above(ground.Project(victim.Position)));
        // The damage is reported as coming from the lightning's own object, not from its owner.
        victim.Health?.Damage(cacheDamage, SceneObject, 0, 0);
    }
}

using Oru.Audio;

namespace Oru.Valdrun;

/// <summary>What a shot leaves on the ground: a row of effects along the terrain's edge, lit from the impact outwards.</summary>
public class EnvironmentMachine : Component, IProjectileAbility, EventListener<LoadNewSceneEvent>
{
    private const float SteepShot = 60;

    /// <summary>Lies down as soon as it is spawned, without waiting for an owner.</summary>
    public bool autoActiveOnEnable;

    /// <summary>How far it looks for terrain; a parent shot gives its own contact radius.</summary>
    public float radiusCheck = 1;
    public required EnvironmentInfo info;

    /// <summary>The damage of a hazard that has no owner.</summary>
    public int ManualDamage;

    /// <summary>Multiplies the owner's damage.</summary>
    public FloatUnitDefineLevel factorDamage = new(1);

    private readonly List<SceneObject> cacheFX = [];
    private readonly Dictionary<int, List<SceneObject>> groupObjectArray = [];
    private readonly RayHit[] cacheHits = new RayHit[5];
    private Projectile? projParent;
    private float currentPivot;
    private bool planToActive;

    public SceneObject? Owner { get; private set; }

    /// <summary>Seconds left; 0 until it has been laid.</summary>
    public float CurrentDuration { get; private set; }

    /// <summary>The placed effects, in the order of the terrain's outline.</summary>
    public IReadOnlyList<SceneObject> Effects => cacheFX;

    /// <summary>The terrain that it lies on; none until it has been laid.</summary>
    protected SceneObject? cacheTerrain { get; private set; }

    /// <summary>The places of the effects, each with its segment of the outline as z.</summary>
    protected Vector3[] pointsCheck { get; private set; } = [];

    public virtual void SetOwner(SceneObject? owner)
    {
        Owner = owner;
        if (planToActive)
            Active();
    }

    public virtual void SetParent(SceneObject parent)
    {
        projParent = parent.Get<Projectile>();
        radiusCheck = projParent?.radiusDetectContactPos ?? radiusCheck;
    }

    public virtual SceneObject? GetOwner() => Owner;

    public virtual void OnBusEvent(LoadNewSceneEvent loaded) => TankUltis.Despawn(SceneObject);

    /// <summary>Lies down on the terrain here, in place of any earlier row; with no terrain it despawns.</summary>
    public virtual void Active()
    {
        Lift();
        currentPivot = Pivot();
        if (FindTerrain() is not var (terrain, point))
        {
            TankUltis.Despawn(SceneObject);
            return;
        }
        ActiveEnvironment(terrain, point);
        CurrentDuration = info.duration;
    }

    protected override void OnEnable()
    {
        GlobalEventBus.AddListener(this);
        OnSpawn();
    }

    protected override void OnDisable()
    {
        GlobalEventBus.RemoveListener(this);
        OnDespawn();
    }

    protected override void OnUpdate()
    {
        if (CurrentDuration > 0 && (CurrentDuration -= Time.Delta) <= 0)
            TankUltis.Despawn(SceneObject);
    }

    protected virtual void OnSpawn()
    {
        planToActive = true;
        if (autoActiveOnEnable)
            Active();
    }

    protected virtual void OnDespawn()
    {
        Lift();
        (planToActive, Owner, projParent) = (false, null, null);
    }

    protected virtual void ActiveEnvironment(PolygonCollider terrain, Vector2 point)
    {
        var (row, outline) = (info.range, TankUltis.GetOutline(terrain));
        var center = TankUltis.GetSplineComputer(terrain).Project(point).Position;
        cacheTerrain = terrain.SceneObject;
        pointsCheck = TankUltis.GetPointsEdge(outline, center, row.countFX, row.range / row.countFX, currentPivot)[
            ..row.countFX
        ];
        for (var i = 0; i < row.countFX; i++)
        {
            var (place, segment) = (pointsCheck[i].XY(), (int)pointsCheck[i].Z);
            var slope = (outline[(segment + 1) % outline.Length] - outline[segment]).Heading();
            var lean = row.rotationOffset * Num.Sign(place.X - center.X);
            if (TankUltis.SpawnSceneObject(row.fx, place, slope + lean) is not { } effect)
                continue;
            var ring = (int)MathF.Abs(i - currentPivot * (row.countFX - 1));
            effect.LocalScale = row.scaleStart + new Vector2(row.scalePerInterval * ring);
            cacheFX.Add(effect);
            groupObjectArray.TryAdd(ring, []);
            groupObjectArray[ring].Add(effect);
        }
        StartRoutine(LightRings());
    }

    /// <summary>Runs for each effect as its ring lights.</summary>
    protected virtual void ExecuteFx(SceneObject effect) { }

    protected void Hurt(Health? health)
    {
        var owner = Owner.OrNone();
        var damage = owner?.Get<OruCharacterHandleWeapon>() is { } hand
            ? (int)(hand.CurrentDamage * factorDamage.Value)
            : ManualDamage;
        health?.Damage(damage, owner, 0, 0);
    }

    private float Pivot()
    {
        if (projParent?.SceneObject is not { } shot || !info.range.flexiblePivot)
            return info.range.pivot;
        if (MathF.Abs(Num.DeltaAngle(0, shot.LocalRotation)) > SteepShot)
            return 0.5f;
        return shot.LocalScale.X > 0 ? info.range.pivot : 1 - info.range.pivot;
    }

    /// <summary>Terrain within reach, or else the terrain under a character within reach.</summary>
    private (PolygonCollider Terrain, Vector2 Point)? FindTerrain()
    {
        var hits = cacheHits.AsSpan(
            0,
            Physics.CircleCast(Position, radiusCheck, default, 0, info.range.mask, cacheHits)
        );
        foreach (var hit in hits)
        {
            if (hit.Collider is PolygonCollider terrain)
                return (terrain, hit.Point);
        }
        foreach (var hit in hits)
        {
            if (hit.Collider.Get<Character>() is { } character && character.TerrainUnderfoot() is { } terrain)
                return (terrain, character.Position);
        }
        return null;
    }

    private IEnumerable<Wait> LightRings()
    {
        for (var ring = 0; ring < groupObjectArray.Count; ring++)
        {
            if (!groupObjectArray.TryGetValue(ring, out var effects))
                continue;
            yield return Wait.Seconds(info.range.interval);
            foreach (var effect in effects)
            {
                foreach (var particles in effect.GetAllInChildren<ParticleSystem>())
                    particles.Play();
                ExecuteFx(effect);
            }
        }
    }

    private void Lift()
    {
        StopAllRoutines();
        foreach (var effect in cacheFX)
            TankUltis.Despawn(effect);
        cacheFX.Clear();
        groupObjectArray.Clear();
        (cacheTerrain, CurrentDuration) = (null, 0);
    }
}

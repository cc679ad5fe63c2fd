/*
 * Moves a spawner about on the outline of a terrain collider and tracks what it spawns. On waking
 * it reads the outline into cachePoints and places the spawner; each ended cycle then calls Place
 * for a new spot. Changes of the level state start or stop the spawner, and the tracked objects
 * are despawned together at the next wave or when this component is destroyed.
 */
namespace Oru.Valdrun;

/// <summary>Moves its spawner to a random place on the ground after every cycle. It runs only during play.</summary>
public sealed class SpawnOnEdge : Component, EventListener<NextWaveEvent>
{
    /// <summary>Where the stretch begins, measured along the outline from its first point.</summary>
    public float startLength;
    public float endLength;
    public required Spawner spawnTemplate;
    public PolygonCollider? terrainCollider;
    public required StateLevelGameVariable currentState;
    public int damageCause = 100;

    /// <summary>Stands the spawner upright on the slope.</summary>
    public bool rotationFollowTerrain = true;

    private readonly List<SceneObject> cacheSpawnObject = [];
    private Vector2[] cachePoints = [];
    private StateLevelGame currentStateCache;

    /// <summary>The segment of the outline on which the spawner stands.</summary>
    private int cahceIndex;

    public void OnBusEvent(NextWaveEvent next) => DespawnAll();

    protected override void OnWake()
    {
        // Without terrain the spawner stays where it stands, and its objects are neither tracked
        // nor given damageCause.
        if (terrainCollider is null)
            return;
        cachePoints = TankUltis.WorldOutline(terrainCollider);
        spawnTemplate.Spawned.Add(OnSpawn);
        spawnTemplate.CycleEnded.Add(Place);
        Place();
    }

    protected override void OnEnable()
    {
        currentState.AddListener(OnChangeState);
        GlobalEventBus.AddListener<NextWaveEvent>(this);
    }

    protected override void OnDisable()
    {
        currentState.RemoveListener(OnChangeState);
        GlobalEventBus.RemoveListener<NextWaveEvent>(this);
    }

    protected override void OnDestroy() => DespawnAll();

    private void Place()
    {
        var host = spawnTemplate.SceneObject;
        // The point lies at a random distance between startLength and endLength; cahceIndex
        // receives its segment, which the rotation below needs.
        host.Position = TankUltis.GetPointWithLength(
            cachePoints,
            Rng.Rules.Range(startLength, endLength),
            out cahceIndex
        );
        // The remainder closes the outline: with 4 points, segment 3 runs from point 3 back to
        // point 0.
        if (rotationFollowTerrain)
            host.LocalRotation = (
                cachePoints[(cahceIndex + 1) % cachePoints.Length] - cachePoints[cahceIndex]
            ).Heading();
    }

    private void OnSpawn(SceneObject? spawned)
    {
        if (spawned is null)
            return;
        // A reused object can be reported again within one wave, but is listed once.
        if (!cacheSpawnObject.Contains(spawned))
            cacheSpawnObject.Add(spawned);
        spawned.Get<ICauseDamageAble>()?.SetDamage(damageCause);
    }

    private void OnChangeState()
    {
        // The state can be written again unchanged, as SpawnOnDeath does; that must not play the
        // spawner anew.
        if (currentState.Value == currentStateCache)
            return;
        currentStateCache = currentState.Value;
        if (currentStateCache == StateLevelGame.PLAY)
            spawnTemplate.Play();
        else
            spawnTemplate.Stop();
    }

    private void DespawnAll()
    {
        foreach (var spawned in cacheSpawnObject)
            TankUltis.Despawn(spawned);
        cacheSpawnObject.Clear();
    }
}

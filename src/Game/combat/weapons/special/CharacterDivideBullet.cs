namespace Oru.Valdrun;

/// <summary>A shot that carries a unit. The unit counts in the battle while hidden, and is shown where the shot lands.</summary>
public sealed class CharacterDivideBullet : Component, ITriggerEnter
{
    private const float DropHeight = 0.5f;
    private const float SecondsToWake = 1;

    public required Template characterToSpawn;
    public required CharacterCollection collectionChars;
    public LayerMask maskGround;

    /// <summary>Seconds after enabling in which contacts are ignored.</summary>
    public float delayToReady = 0.2f;
    public ObjectPooler? poolFxSpawn;
    public FeedbackPlayer? onSpawnFeedBacks;

    /// <summary>Landed and not yet thinking; the shot may be in its next life by then.</summary>
    private readonly Queue<Character> waking = [];

    /// <summary>The unit on board.</summary>
    private Character? cacheCharObjs;
    private bool isReadySpawn;

    /// <summary>Takes a new unit of this kind on board.</summary>
    public Character Carry(Template kind)
    {
        characterToSpawn = kind;
        return SpawnCharacter();
    }

    public Character SpawnCharacter()
    {
        LoseCargo();
        cacheCharObjs = characterToSpawn.Instantiate(active: false).Require<Character>();
        cacheCharObjs.Health?.Initialization();
        collectionChars.Value.Add(cacheCharObjs);
        return cacheCharObjs;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isReadySpawn)
            return;
        if (maskGround.Contains(other.SceneObject.Layer))
        {
            Land(other);
            TankUltis.Despawn(SceneObject);
        }
        collectionChars.Raise();
    }

    protected override void OnEnable() => CallAfter(delayToReady, turnReady);

    protected override void OnDisable()
    {
        CancelCalls(turnReady);
        isReadySpawn = false;
        // Its own switch is still on when the whole scene is going.
        if (!SceneObject.Active)
            LoseCargo();
    }

    private void turnReady() => isReadySpawn = true;

    // A brain checks the state of the game as it is enabled.
    private void ActiveCharacter() => waking.Dequeue().OrNone()?.Get<AIController>()?.Enabled = true;

    private void Land(Collider ground)
    {
        if (cacheCharObjs.OrNone() is not { } unit)
            return;
        cacheCharObjs = null;
        var landing = ground is PolygonCollider terrain
            ? TankUltis.GetSplineComputer(terrain).Project(Position)
            : new(new(ground.ClosestPoint(Position).X, ground.Bounds.Max.Y), Vec.Right, 0);
        unit.Position = landing.Position + Vec.Up * DropHeight;
        // Or it would fire as it appears, and again when it is woken.
        unit.Get<AIController>()?.Enabled = false;
        unit.SceneObject.Active = true;
        waking.Enqueue(unit);
        CallAfter(SecondsToWake, ActiveCharacter);
        Pose(poolFxSpawn.ShowAt(landing.Position), landing);
        Pose(onSpawnFeedBacks?.SceneObject, landing);
        onSpawnFeedBacks?.Play();
    }

    private void Pose(SceneObject? effect, SplineSample landing)
    {
        if (effect is not null)
            (effect.Position, effect.Rotation, effect.LocalScale) = (
                landing.Position,
                landing.Forward.Heading(),
                SceneObject.LocalScale
            );
    }

    /// <summary>A unit that is never shown dies, or the level could not be won.</summary>
    private void LoseCargo()
    {
        if (cacheCharObjs.OrNone() is not { } unit)
            return;
        cacheCharObjs = null;
        unit.Position = Position;
        unit.Health?.Kill();
        collectionChars.Raise();
    }
}

namespace Oru.Valdrun;

/// <summary>Throws smaller units out of its own when that dies, each inside a pod.</summary>
public sealed class SpawnOnDeath : Component
{
    private const float LaunchHeight = 0.5f;

    /// <summary>Nearer than this to an edge of the level, nothing is thrown towards it.</summary>
    private const float EdgeMargin = 10;

    public required ObjectPooler poolDelivery;
    public SpawnInfo[] spawnInfos = [];
    public required StateLevelGameVariable currentStateGame;

    private OruHealth Health => field ??= SceneObject.Require<OruHealth>();

    protected override void OnWake() => Health.OnDeath.Add(OnDeath);

    protected override void OnDestroy() => Health.OnDeath.Remove(OnDeath);

    private void OnDeath()
    {
        if (Health.characterCollection is null || spawnInfos.Length == 0)
            return;
        foreach (var info in spawnInfos)
            Throw(info);

        // Written again, so that the newcomers hear it too.
        currentStateGame.Value = currentStateGame.Value;
    }

    private void Throw(SpawnInfo info)
    {
        if (poolDelivery.GetPooledSceneObject() is not { } pod)
            return;
        pod.Position = Position + Vec.Up * LaunchHeight;
        pod.LocalScale = info.spawnCharObj.Prototype.LocalScale;
        pod.Active = true;
        pod.Require<CharacterDivideBullet>().Carry(info.spawnCharObj);
        pod.Require<Body>().Velocity =
            (LeadsOutOfLevel(info.direction) ? Vec.Up : info.direction.Normalized()) * info.pushForce;
    }

    private bool LeadsOutOfLevel(Vector2 direction) =>
        SingletonSlot<LevelManager>.Stored?.boundLevel.Value is { } level
        && (
            direction.X > 0
                ? Position.X > level.Max.X - EdgeMargin
                : direction.X < 0 && Position.X < level.Min.X + EdgeMargin
        );
}

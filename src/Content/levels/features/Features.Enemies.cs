namespace Valdrun.Content;

// The enemies that stand in a wave. Each takes so many plain hits, and its attack takes that share of the player's health.
public static partial class Features
{
    private const float FlyingHeight = 6;

    public static Feature Turret(float x, float hits, float hurts) =>
        Enemy(GroundEnemies.Turret, "units/turret", x, hits, hurts);

    /// <summary>Each of the two tanks inside has a quarter of its health.</summary>
    public static Feature Splitter(float x, float hits, float hurts) =>
        Enemy(GroundEnemies.Splitter, "units/splitter", x, hits, hurts);

    /// <summary>Each tank that it sends has a fifth of its health and half of this damage.</summary>
    public static Feature Carrier(float x, float hits, float hurts) =>
        Enemy(GroundEnemies.Carrier, "units/carrier", x, hits, hurts);

    public static Feature Crawler(float x, float hits, float hurts) =>
        Enemy(GroundEnemies.Crawler, "units/crawler", x, hits, hurts, above: 0.3f);

    public static Feature MineLayer(float x, float hits, float hurts) =>
        Enemy(GroundEnemies.MineLayer, "units/mine-layer", x, hits, hurts);

    public static Feature Helicopter(float x, float hits, float hurts, float height = FlyingHeight) =>
        Enemy(Fliers.Helicopter, "units/helicopter", x, hits, hurts, height);

    public static Feature SonicBug(float x, float hits, float hurts, float height = FlyingHeight) =>
        Enemy(Fliers.SonicBug, "units/sonic-bug", x, hits, hurts, height);

    public static Feature Shark(float x, float hits, float hurts, float height = FlyingHeight) =>
        Enemy(Fliers.Shark, "units/shark", x, hits, hurts, height);

    public static Feature Bee(float x, float hits, float hurts, float height = FlyingHeight) =>
        Enemy(Fliers.Bee, "units/bee", x, hits, hurts, height);

    /// <summary>Spawns units only when it is asked to, each as strong as the level wants.</summary>
    private static SpawnCharacter Sender(
        Site site,
        Vector2 at,
        Template[] kinds,
        MovementTypeSetup movement,
        float hits = 0,
        float hurts = 0
    )
    {
        var host = site.Root.Child($"{kinds[0].Name}Spawner", at);
        return host.Add(
            new SpawnCharacter
            {
                spawner = host.Add(new Spawner { Templates = kinds }),
                currentState = Vars.LevelState,
                characterCollection = Vars.Characters,
                customTimesScale = Vars.CustomTimeScale,
                autoPlayOnStartGame = false,
                overrideSpeed = false,
                movementType = movement,
                onSpawnerSpawnObj = hits > 0 ? unit => Strengthen(site, unit, hits, hurts) : null,
            }
        );
    }
}

namespace Valdrun.Content;

// Where an enemy stands and when it comes: Tank(...).Holding(), Turret(...).At(height: 5).
public static partial class Features
{
    /// <summary>Keeps a patrolling unit within <paramref name="beat"/> of its place, and so on its ledge.</summary>
    public static Feature Holding(this Feature enemy, float beat = 1) =>
        enemy.Then(unit =>
        {
            const float TurningRoom = 3;
            var post = Bounds.Around(unit.Position, new(2 * (beat + TurningRoom)));
            unit.Require<AIController>().boundLevel = new() { Value = post };
            unit.Require<Health>().ImmuneToKnockback = true;
        });

    /// <summary>Puts it on an island of that height.</summary>
    public static Feature At(this Feature enemy, float height) =>
        enemy.Then(unit => unit.Position = unit.Position with { Y = height });

    /// <summary>
    /// The enemies drop in at <paramref name="x"/> one after another. Clearing the field before the next has come ends the wave.
    /// </summary>
    public static Feature Reinforcements(float x, float every, params Feature[] enemies) =>
        new(
            site =>
            {
                const float DropHeight = 15;
                List<SpawnBehavior> queue = [];
                foreach (var enemy in enemies)
                    enemy.Then(Enlist).Build(site);
                var depot = site.Root.Child("Reinforcements", site.Land.At(x));
                var spawner = depot.Add(new SpawnerObjectScene { spawn = [.. queue], Enabled = false });
                depot.Add(
                    new Hooks { EachFrame = () => spawner.Enabled = Vars.LevelState.Value == StateLevelGame.PLAY }
                );

                void Enlist(SceneObject unit)
                {
                    (unit.Active, unit.Position) = (false, site.Land.At(x, DropHeight));
                    unit.Add(Sounds.OnEnable(Sfx.BonusDrop));
                    unit.Add(new Parachute());
                    queue.Add(new(unit, every * new Vector2(0.9f, 1.1f)));
                }
            },
            [.. enemies.SelectMany(enemy => enemy.Shows)]
        );

    /// <summary>Changes the one unit that a feature places.</summary>
    private static Feature Then(this Feature feature, Action<SceneObject> change) =>
        feature with
        {
            Build = site =>
            {
                feature.Build(site);
                change(site.Root.Children[^1]);
            },
        };
}

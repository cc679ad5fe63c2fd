namespace Valdrun.Content;

/// <summary>The campaign. Each zone lists its levels in a file of its own.</summary>
public static partial class Levels
{
    private static readonly PerRun<Level[]> Written = new(() =>
        [.. Hills(), .. Canyon(), .. Volcano(), .. Bosses(), .. BonusMaps()]
    );

    public static IReadOnlyList<Level> All => Written.Value;

    public static LevelDataContainer Table =>
        Asset.Shared(static () => new LevelDataContainer { levelContainer = [.. All.Select(level => level.ToData())] });

    /// <summary>The function that builds the level scene of that name, or none.</summary>
    public static Action<Scene>? SceneNamed(string name) =>
        All.FirstOrDefault(level => SceneNames.Level(level.Number) == name) is { } found
            ? scene => BattleScene.Build(scene, found)
            : null;
}

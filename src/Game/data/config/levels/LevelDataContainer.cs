namespace Oru.Valdrun;

/// <summary>The table of all levels.</summary>
public sealed class LevelDataContainer : Asset
{
    public LevelData[] levelContainer = [];

    public LevelData? Find(int level) => levelContainer.Find(row => row.level == level);
}

namespace Oru.Valdrun;

/// <summary>The progress of every level that has been entered.</summary>
public sealed class LevelDataSavedContainer
{
    public LevelDataSaved[] Saveds = [];

    public LevelDataSaved? Find(int level) => Array.Find(Saveds, saved => saved.level == level);

    public LevelDataSaved FindOrAdd(int level)
    {
        if (Find(level) is null)
            Saveds = [.. Saveds, new() { level = level }];
        return Find(level)!;
    }
}

/// <summary>Win a level and hold its three stars.</summary>
public sealed class AchievementWinLevelX3Star : LevelQuest
{
    public required LevelDataSavedContainerVariable levelData;

    public override string Desc() => $"赢得关卡{levelTarget}并且三星通过";

    protected override void Evaluate()
    {
        // Counts the entries that equal 1. A level without a record gives null, which does not
        // equal 3, so the line below reports 0.
        var stars = levelData.Value.Find(levelTarget)?.missions.Count(progress => progress == 1);
        Report(IsWon && stars == 3 ? levelTarget : 0, levelTarget);
    }
}

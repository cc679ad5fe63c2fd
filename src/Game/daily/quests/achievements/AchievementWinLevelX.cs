/// <summary>Win a level.</summary>
public sealed class AchievementWinLevelX : LevelQuest
{
    public override string Desc() => $"赢得关卡{levelTarget}";

    protected override void Evaluate()
    {
        // Only a win reports, so an evaluation without one leaves the progress alone.
        if (IsWon)
            Report(levelTarget, levelTarget);
    }
}

namespace Oru.Valdrun;

/// <summary>Win with time to spare.</summary>
public sealed class MisstionTime : MissionOnWin
{
    /// <summary>The share of the level's time that must be left.</summary>
    public float targetTime;
    public bool isComplete;

    /// <summary>Rounded, so that a third of 90 s does not read as 30.000002.</summary>
    public float SecondsToSpare => MathF.Round(targetTime * (cacheLevelData?.timeLevel ?? 0), 3);

    public override string DescriptionMission() =>
        FormattableString.Invariant($"完成关卡并且剩余时间超过 {SecondsToSpare}秒");

    protected override bool IsReached(SOContainer battle) => battle.currentTimeLevel.Value >= SecondsToSpare;
}

/// <summary>Win levels.</summary>
public sealed class MissionWinXLevelInAdventure : RecordCounterQuest
{
    public int targetWin = 5;
    public required IntGameEvent winEvent;

    private int currentWin;

    protected override ref int Counter => ref currentWin;
    /// <summary>
    /// The number this event carries is not used: the inherited Step adds 1 for each win, whatever
    /// the value.
    /// </summary>
    protected override GameEventBase Source => winEvent;
    protected override string CounterKey => QuestCounterKeys.WinsToday;

    public override string Desc() => $"赢得{targetWin}关卡在冒险模式中(包括重复关卡)";

    public override int TagetMission() => targetWin;
}

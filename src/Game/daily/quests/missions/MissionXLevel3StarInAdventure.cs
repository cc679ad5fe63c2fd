/// <summary>Win levels with three stars.</summary>
public sealed class MissionXLevel3StarInAdventure : RecordCounterQuest
{
    public int levelTarget;
    public required IntGameEvent winGame3Star;

    private int currentLevel;

    protected override ref int Counter => ref currentLevel;
    protected override GameEventBase Source => winGame3Star;
    protected override string CounterKey => QuestCounterKeys.PerfectWinsToday;

    public override string Desc() => $"赢得{levelTarget}关卡并且三星(包括重复关卡)";

    public override int TagetMission() => levelTarget;

    /// <summary>
    /// The event's number is compared, not added: 3 counts as one level, while 2 gives 0 and leaves
    /// both the progress and the saved key untouched.
    /// </summary>
    protected override int Step(int value) => value >= 3 ? 1 : 0;
}

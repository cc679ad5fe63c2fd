/// <summary>Earn stars.</summary>
public sealed class MissionXStarInAdventure : RecordCounterQuest
{
    public int starTaget;
    public required IntGameEvent winGame;

    private int currentStar;

    protected override ref int Counter => ref currentStar;
    protected override GameEventBase Source => winGame;
    protected override string CounterKey => QuestCounterKeys.StarsToday;

    public override string Desc() => $"获得{starTaget}星在冒险模式中(包括重复关卡)";

    public override int TagetMission() => starTaget;

    /// <summary>
    /// Adds the event's number itself, so the counter can pass the target: 9 stars and then 3 more
    /// make 12 of 10.
    /// </summary>
    protected override int Step(int value) => value;
}

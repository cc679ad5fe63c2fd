/// <summary>Win levels with one character.</summary>
public sealed class MissionUseCharacterWinXLevel : RecordCounterQuest
{
    public int targetWin = 5;
    public required IntGameEvent winEvent;
    public required CharacterItem characterItem;
    public required StringVariable choosedCharacter;

    private int currentWin;

    protected override ref int Counter => ref currentWin;
    protected override GameEventBase Source => winEvent;

    public override int TagetMission() => targetWin;

    /// <summary>
    /// The choice is read at the moment the win is heard. A win with another character gives 0, and
    /// the base then neither reports nor saves.
    /// </summary>
    protected override int Step(int value) => choosedCharacter.Value == characterItem.ID ? 1 : 0;
}

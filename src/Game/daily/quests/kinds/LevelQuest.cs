/// <summary>Asks for one level of the campaign to be won.</summary>
public abstract class LevelQuest : StateQuest
{
    public int levelTarget;
    public required IntGameEvent levelComplete;

    /// <summary>The highest unlocked level.</summary>
    public required IntVariable currentFakePlaying;

    private int currenLevelTarget;

    protected override ref int Counter => ref currenLevelTarget;
    protected override GameEventBase Source => levelComplete;
    protected bool IsWon => currentFakePlaying.Value > levelTarget;

    public override int TagetMission() => 1;
}

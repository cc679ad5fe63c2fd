/// <summary>Asks for something of one character to reach a level.</summary>
public abstract class CharacterQuest : StateQuest
{
    public required CharacterItem characterItem;
    public required CharacterSavedDataCollection savedData;
    public StringVariable? choosedCharacter;

    /// <summary>The level in question, of an unlocked character.</summary>
    protected abstract int LevelOf(CharacterSavedData record);

    protected override void Evaluate() =>
        Report(savedData.Find(characterItem.ID) is { level: > 0 } record ? LevelOf(record) : 0, TagetMission());

    protected override void Subscribe()
    {
        base.Subscribe();
        savedData.onChangeCollection += Evaluate;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        savedData.onChangeCollection -= Evaluate;
    }
}

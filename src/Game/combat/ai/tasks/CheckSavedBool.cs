/// <summary>Holds when the save file has true under a key.</summary>
public sealed class CheckSavedBool : ConditionTask
{
    public required Parameter<string> key;

    protected override bool OnCheck() => Storage.SaveFile.Load(key.Value, false);
}

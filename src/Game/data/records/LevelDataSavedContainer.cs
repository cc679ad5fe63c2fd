namespace Oru.Valdrun;

/// <summary>The progress of every level that has been entered.</summary>
public sealed class LevelDataSavedContainer
{
    public LevelDataSaved[] Saveds = [];
}

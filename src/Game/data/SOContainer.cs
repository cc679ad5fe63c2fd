namespace Oru.Valdrun;

/// <summary>The battle's shared assets, for code that reaches them through the game manager.</summary>
public sealed class SOContainer
{
    public StateLevelGameVariable stateGame = new();
    public CharacterCollection characterCollection = new();

    /// <summary>Seconds left on the level clock.</summary>
    public FloatVariable currentTimeLevel = new();
}

namespace Oru.Valdrun;

/// <summary>How one stat grows with its level.</summary>
public sealed class StatConfig
{
    public required StatItem stat;

    /// <summary>The value shown as a full bar.</summary>
    public float MaxValue;

    public float StartValue;
    public float StepLevelValue;

    /// <summary>The step into level x is y instead, the same for every character.</summary>
    public Vector2[] specialLevelStepValue = [];

    public float GetValueLevel(int level, StatCharacterConfig character)
    {
        var value = StepLevelValue * (level - 1) * character.percent + StartValue * character.percentStart;
        foreach (var special in specialLevelStepValue)
        {
            if (level >= special.X)
                value = value - StepLevelValue + special.Y;
        }
        return value;
    }

    public float GetCurrentPercent(int level, StatCharacterConfig character) =>
        GetValueLevel(level, character) / MaxValue;
}

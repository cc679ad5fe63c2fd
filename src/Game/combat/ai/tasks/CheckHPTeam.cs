namespace Oru.Valdrun;

/// <summary>Compares the share of health that a side has left with a value. It never holds for an empty side.</summary>
public sealed class CheckHPTeam : ConditionTask
{
    public required Parameter<string> teamID;

    /// <summary>Off to sum everyone who is not of that team.</summary>
    public bool equalTeam = true;
    public required Parameter<float> valueCompare;
    public CompareMethod compare;

    protected override bool OnCheck()
    {
        var characters = OruGameManager.Instance.SoContainer.characterCollection;
        var health = equalTeam ? TeamHealth.Of(characters, teamID.Value) : TeamHealth.Against(characters, teamID.Value);
        return health.Maximum > 0 && compare.Holds(health.Fraction, valueCompare.Value);
    }
}

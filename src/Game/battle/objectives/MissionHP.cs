namespace Oru.Valdrun;

/// <summary>Win with enough health left; with a share of 0, simply win.</summary>
public sealed class MissionHP : MissionOnWin
{
    /// <summary>The share of its health that the player's tank must keep.</summary>
    public float hpPercent = 1;
    public CharacterCollection? characterCollection;

    public int WholePercent => (int)(hpPercent * 100);

    public override string DescriptionMission() =>
        hpPercent <= 0 ? "按时完成关卡" : $"完成关卡并且剩余血量超过 {WholePercent}%";

    protected override bool IsReached(SOContainer battle) =>
        battle.characterCollection.MainCharacter()?.Health is { } health
        && (float)health.CurrentHealth / health.MaximumHealth >= hpPercent;
}

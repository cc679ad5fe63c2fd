using Oru.Valdrun;

namespace Valdrun.Playtest;

// For tours and tests that are after what follows a battle. No model player uses these.
public sealed partial class GameDriver
{
    /// <summary>Waits for the battle to begin, and destroys one side.</summary>
    public void EndBattle(bool won)
    {
        WaitForPlay();
        foreach (var fighter in Vars.Characters.Value.FindAll(fighter => fighter.IsPlayerSide() != won))
            fighter.Health!.Kill();
        RunUntil(() => Vars.LevelState.Value.IsOver());
    }

    /// <summary>Closes any interstitial that comes before a control can be clicked.</summary>
    public void SitOutAds(string until)
    {
        RunUntil(() => CanClick(until) || CanClick("Close ad"));
        if (CanClick(until))
            return;
        Click("Close ad");
        RunUntil(() => CanClick(until));
    }
}

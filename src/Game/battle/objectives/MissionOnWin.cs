/*
 * Listens to the battle's state and, when StateOf gives WIN_GAME, asks the subclass through
 * IsReached and turns the answer into a Progress of 1 or 0. Other states leave Progress alone.
 */
namespace Oru.Valdrun;

/// <summary>An objective that is judged at the moment of the win.</summary>
public abstract class MissionOnWin : MissionLevel
{
    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the same container; before that it is
    /// null and OnDisable does nothing.
    /// </summary>
    private SOContainer? battle;

    public override float Progress { get; set; }

    public override void OnEnable()
    {
        base.OnEnable();
        battle = OruGameManager.Instance.SoContainer;
        battle.stateGame.AddListener(OnChangeState);
    }

    public override void OnDisable() => battle?.stateGame.RemoveListener(OnChangeState);

    protected abstract bool IsReached(SOContainer battle);

    protected virtual StateLevelGame StateOf(SOContainer battle) => battle.stateGame.Value;

    private void OnChangeState()
    {
        if (battle is not null && StateOf(battle) == StateLevelGame.WIN_GAME)
            Progress = IsReached(battle) ? 1 : 0;
    }
}

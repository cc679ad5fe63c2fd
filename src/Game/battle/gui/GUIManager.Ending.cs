namespace Oru.Valdrun;

// How a battle ends: by a side's fall in the normal mode, or as the level manager orders in the others.
public sealed partial class GUIManager : EventListener<StateChangeEvent<CharacterConditions>>
{
    /// <summary>Enemies that died while nothing could be decided; their side is tested when play resumes.</summary>
    private readonly List<Character> fallenOutOfPlay = [];

    /// <summary>The winning death that <see cref="blockUIResult"/> holds back.</summary>
    private StateChangeEvent<CharacterConditions>? cacheEvent;
    private bool winLayerHeld;

    public void OnBusEvent(StateChangeEvent<CharacterConditions> change)
    {
        if (level.mode == ModeLevelGame.NORMAL && change.Fallen() is { } fallen && !Decide(fallen))
            cacheEvent = change;
    }

    public void CheckEndGame()
    {
        if (winLayerHeld)
            ShowBoxResult();
        if (cacheEvent is not { } held)
            return;
        cacheEvent = null;
        OnBusEvent(held);
    }

    public void ShowBoxResult()
    {
        if (State == StateLevelGame.LOSE_GAME)
            ShowLoss();
        if (State != StateLevelGame.WIN_GAME)
            return;
        winLayerHeld = blockUIResult.Value > 0;
        if (winLayerHeld)
            return;
        expWin.Value = level.expWin;
        winLayer.show();
    }

    /// <summary>Draws the consequence of a death; false if it is a win that has to wait.</summary>
    /// <remarks>The side decides, not the tank: an ally that falls after the player still loses the battle.</remarks>
    private bool Decide(Character fallen)
    {
        var lost = fallen.IsPlayerSide();
        if (State.IsOver() || (State == StateLevelGame.NEXT_WAVE && !lost))
        {
            if (!lost)
                fallenOutOfPlay.Add(fallen);
            return true;
        }
        if (
            TeamHealth.Of(characterCollection, fallen.TeamID).Current != 0
            || !characterCollection.Value.Contains(fallen)
        )
            return true;

        if (!lost && waveLeft.Value > 0)
        {
            waveChangePending = true;
            waveLeft.Value--;
            return true;
        }
        if (!lost && blockUIResult.Value > 0)
            return false;
        EndNormalBattle(fallen.TeamID, lost);
        return true;
    }

    private void ReturnToPlay()
    {
        currentState.Value = StateLevelGame.PLAY;
        var last = fallenOutOfPlay.FindLast(characterCollection.Value.Contains);
        fallenOutOfPlay.Clear();
        if (last is not null && !Decide(last))
            cacheEvent = new(last.SceneObject, CharacterConditions.Dead, CharacterConditions.Normal);
    }

    private void EndNormalBattle(string fallenTeam, bool lost)
    {
        var report = new BattleReport(level.level);
        var secondsPlayed = (int)(level.timeLevel - currentTimeBattle.Value);
        report.Behaviour(secondsPlayed);
        currentCountInterBattle.Value++;
        var percentLeft = TeamHealth.Against(characterCollection, fallenTeam).Percent;

        currentState.Value = lost ? StateLevelGame.LOSE_GAME : StateLevelGame.WIN_GAME;
        if (lost)
            report.NormalLoss(percentLeft);
        else
        {
            report.NormalWin(percentLeft, secondsPlayed);
            UnlockNextLevel();
        }
        ShowBoxResult();
        report.Close(won: !lost);
    }

    private void OnManualSetStateGame(StateLevelGame end)
    {
        if (State.IsOver())
            return;
        currentState.Value = end;
        if (!end.IsOver())
            return;

        var won = end == StateLevelGame.WIN_GAME;
        foreach (var character in Scenes.FindAll<Character>())
            Settle(character, won);

        var report = new BattleReport(level.level);
        var ours = TeamHealth.Of(characterCollection, TankConstrant.PlayerTeam);
        if (won)
        {
            currentState.Value = StateLevelGame.WIN_GAME;
            report.ForcedWin(ours.Percent, (int)currentTimeBattle.Value);
            UnlockNextLevel();
        }
        ShowBoxResult();
        if (!won)
            report.ForcedLoss((ours + TeamHealth.Against(characterCollection, TankConstrant.PlayerTeam)).Percent);
        report.Close(won);
    }

    /// <summary>After a forced end the winners can't be hurt and the losers can't fight on.</summary>
    private static void Settle(Character character, bool won)
    {
        if (character.IsPlayerSide() == won)
            character.Health?.Invulnerable = true;
        else if (won)
            character.Health?.Kill();
        else
            character.PermitAbilities(false);
    }

    private void UnlockNextLevel()
    {
        if (level.level == currentLevelUnlock.Value)
            currentLevelUnlock.Value++;
    }
}

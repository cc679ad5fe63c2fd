/*
 * Pays out a won battle first and animates it afterwards. ShowResult starts WinSequence, which
 * waits for the objectives, counts the stars, chooses between the next-level and bonus-map
 * buttons, and then grants items and experience before its first timed pause. After that the stars
 * light up one by one, and StartBar sets the experience bar going. The button handlers mostly log
 * and raise events, but going home can also advance the tutorial, and the next level is held back
 * while the stars fall short of its boss's target.
 */
using Quillet.UI;
using static Oru.Valdrun.TankConstrant;

/// <summary>The popup after a won battle. It grants the rewards and the experience, and then shows them off.</summary>
public sealed partial class BoxWin : ResultBox
{
    private const float StarPause = 0.5f;
    private const float RewardStagger = 0.1f;
    private const float RewardPopSeconds = 0.5f;

    public required CharacterSavedDataCollection savedData;

    /// <summary>What was collected during the battle.</summary>
    public required ItemQuantityCollectionVariable itemQuantityCollection;
    public required LevelDataSavedContainerVariable levelSaved;
    public required LevelDataContainer levelDatas;
    public required MapDataBossVariable bossMapVariable;
    public required IntVariable numberStar;
    public required InventoryVariable inventory;
    public required Template itemRewardTemplate;
    public required SceneObject parentItemReward;
    public required Button btnNext;
    public required Button btnBonusMap;
    public required SceneObject[] listStar;
    public required GameEvent nextLevelEvent;
    public required GameEvent loadBonusMapEvent;
    public required IntGameEvent winGameStar;
    public required IntGameEvent rewardCoin;
    public required StepTutorialVariable stepTutorialVariable;

    /// <summary>Says that the stars do not open the next level.</summary>
    public required UIElement dialogNoticeStar;
    public required Text textStar;

    public void OnClickHome()
    {
        showHomeEvent.Raise();
        // Only these two tutorial steps move on when the player goes home; at others the step
        // stays as it is.
        if (stepTutorialVariable.Value == StepTutorial.PLAY_LEVEL_2)
        {
            OruManager.Instance?.LogEvent(AnalyticEvent.tutorial_play_level2);
            stepTutorialVariable.Value = StepTutorial.FIRST_CLAIM_DAYLY;
        }
        else if (stepTutorialVariable.Value == StepTutorial.FIRS_SHOT)
            stepTutorialVariable.Value = StepTutorial.FIRST_LUCKY;
        LogAtLevel(AnalyticEvent.win_home_level);
    }

    public void OnClickMap()
    {
        LogAtLevel(AnalyticEvent.win_map_level);
        showMapEvent.Raise();
    }

    public void OnClickReplayLevel() => replayLevelEvent.Raise();

    public void OnClickBonusMap() => loadBonusMapEvent.Raise();

    public void OnClickNextLevel()
    {
        LogAtLevel(AnalyticEvent.win_next_level);
        // Returns from a bonus map to its base level, so that adding 1 means the next ordinary
        // level: after the bonus map of level 7, the target is that of level 8. The variable keeps
        // the base level even if the stars then fall short.
        if (BonusMaps.IsBonus(currentLevel.Value))
            currentLevel.Value = BonusMaps.BaseOf(currentLevel.Value);
        var target = bossMapVariable.Value.StarTargetOf(currentLevel.Value + 1);
        // A next level without a boss has a target of 0, which any total meets.
        if (levelSaved.Value.TotalStars() >= target)
        {
            nextLevelEvent.Raise();
            return;
        }
        dialogNoticeStar.show();
        textStar.Value = $"{target}";
    }

    protected override void ShowResult()
    {
        base.ShowResult();
        StartRoutine(WinSequence());
    }

    private IEnumerable<Wait> WinSequence()
    {
        // The objectives that the win itself reaches are recorded in the frame after it.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        var (level, character) = (currentLevel.Value, savedData.Find(chooseCharacter.Value)!);
        // Adds a record if the level has none, so the stars and the win count below always have a
        // place to go.
        var progress = levelSaved.Value.FindOrAdd(level);
        numberStar.Value = progress.StarCount();
        OfferWayOn(level);
        // Must run before winCount goes up, because RewardsFor pays the better list only while the
        // count is 0.
        itemQuantityCollection.Value.items.AddRange(levelDatas.Find(level)!.RewardsFor(progress));
        LogAtLevel(AnalyticEvent.win_levelx);
        progress.winCount++;
        // Raised after the count has changed, so that listeners see this win included.
        levelSaved.Raise();
        ShowTank(character);
        GrantRewards();
        var gain = GrantExperience(character);
        winGameStar.Raise(numberStar.Value);

        // Everything is granted by now; from here on there is only show, which can be cut short
        // without loss.
        yield return Wait.Seconds(StarPause);
        // Take stops at the end of listStar, so a star count above its length does no harm.
        foreach (var star in listStar.Take(numberStar.Value))
        {
            star.Active = true;
            yield return Wait.Seconds(StarPause);
        }
        StartBar(gain);
    }

    private void OfferWayOn(int level)
    {
        var bonus = BonusMaps.Of(level);
        // A record alone does not make the bonus map played, since one can be created without a
        // win; some objective must have progress above 0.
        var bonusPlayed = levelSaved.Value.Find(bonus)?.missions.Any(progress => progress > 0) ?? false;
        var bonusWaits = levelDatas.Find(bonus) is not null && !bonusPlayed;
        btnBonusMap.SceneObject.Active = bonusWaits;
        // A waiting bonus map takes the place of the next level. Both buttons stay hidden when no
        // bonus waits and the following level has no data.
        btnNext.SceneObject.Active = !bonusWaits && levelDatas.Find(BonusMaps.BaseOf(level) + 1) is not null;
    }

    private void GrantRewards()
    {
        // The place in the list sets the delay, so the third reward pops in after 2 * 0.1 = 0.2
        // seconds. A skipped reward still uses up its place.
        foreach (var (place, reward) in itemQuantityCollection.Value.items.Index())
        {
            if (reward.quantity < 1)
                continue;
            var cell = ItemRewardWin.Create(itemRewardTemplate, parentItemReward, databaseItem, reward);
            // Paid at once, without waiting for the cell's animation.
            inventory.ChangeQuantity(reward.itemID, reward.quantity);
            PopIn(cell.SceneObject.Children[0], place * RewardStagger);
            // Raised on top of the inventory change above, which has already added these coins.
            if (reward.itemID == ItemIds.Coin)
                rewardCoin.Raise(reward.quantity);
        }
    }

    private static void PopIn(SceneObject face, float delay)
    {
        // Both tweens share length, ease and delay, so that growing and turning read as one
        // motion.
        face.TweenScale(1, RewardPopSeconds).From(Vector2.Zero).Eased(Ease.OutElastic).Delayed(delay);
        face.TweenRotation(0, RewardPopSeconds).From(30).Eased(Ease.OutElastic).Delayed(delay);
    }
}

/*
 * Turns experience cards into character levels. Opening the panel loads the record and the card
 * count, and UpdatePanel resets the selection. Each choice ends in CalculatorSelectCard, which
 * leaves its result in level, mCurrentExp and cardSelect. OnclickUpgarde copies that result to the
 * record without working it out again, so the three fields must come from the same calculation,
 * made for the current character.
 */
using static Oru.Valdrun.TankConstrant;

/// <summary>The panel where experience cards are chosen, previewed and spent on the chosen character.</summary>
public sealed partial class CharacterUpdateLevel : Component
{
    private const string AtCap = "You need to evolve the character to increase max level.";

    public required GameEvent showPanelUpdateExp;
    public required StringVariable chooseCharacter;
    public required CharacterSavedDataCollection savedData;
    public required UpgradeConfig upgradeConfig;
    public required GameConfig gameConfig;
    public required DatabaseItem databaseItem;
    public required InventoryVariable inventory;
    public required CardItem cardExp;
    public required Text textTitle;
    public required Text textNotAvaiable;
    public required SceneObject bg;
    public required Button btnUpdate;
    public required Template panelLevelUp;
    public required IntGameEvent upgradeCharacterLevel;
    public FeedbackPlayer? feedBackUpgradeNormal;
    public FeedbackPlayer? feedBackUpgradeLevelUp;

    private CharacterSavedData? character;

    public void ShowPanelUpdateExp()
    {
        bg.Active = true;
        character = savedData.Find(chooseCharacter.Value);
        var name = databaseItem.Find(chooseCharacter.Value)?.GetNameState(BaseAbstractItem.DefaultState)?.value;
        textTitle.Value = $"INCREASE {name} EXP";
        cardNumber = Math.Max(0, inventory.GetQuantity(cardExp));
        UpdatePanel();
        ChooseNumberCard();
    }

    public void UpdatePanel()
    {
        if (character is null)
            return;
        // Reset before the calculation below: a change notice that reached ChooseNumberCard
        // afterwards would replace the selection with the slider's share.
        sliderCard.Value = 0;
        var canSpend = cardNumber > 0 && character.level < gameConfig.LevelCapOf(character);
        sliderCard.Interactable = btnUpdate.Interactable = canSpend;
        textNotAvaiable.Value = canSpend ? "" : AtCap;
        CalculatorSelectCard(canSpend ? 1 : 0);
    }

    public void OnclickUpgarde()
    {
        // The selection was made earlier, so the stock is read again before it is spent.
        if (character is null || inventory.GetQuantity(cardExp) < cardSelect)
            return;
        if (stepTutorialVariable.Value == StepTutorial.FIRST_UPGRADE_CHARACTER)
            stepTutorialVariable.Value = StepTutorial.SECOND_UPGRADE_STAT;
        // cardSelect leaves out cards that would pass the cap. With 5 cards of 100 each, no
        // experience, 250 needed and the cap one level up, 500 - 250 leaves 250, so 2 cards are
        // surplus and 3 are spent.
        inventory.ChangeQuantity(cardExp, -cardSelect);
        if (level > character.level)
            RaiseLevel(character);
        else
            feedBackUpgradeNormal?.Play();
        OruAnalyticsManager.Instance?.LogEvent(
            AnalyticEvent.character_level,
            "character",
            chooseCharacter.Value,
            "level",
            level
        );
        // Has to be stored before UpdatePanel, which starts a new preview and overwrites level and
        // mCurrentExp. The event above reads level before that for the same reason.
        character.currentExpLevel = mCurrentExp;
        cardNumber = inventory.GetQuantity(cardExp);
        UpdatePanel();
        savedData.Raise();
        inventory.Raise();
    }

    public void OnClickBack() => bg.Active = false;

    protected override void OnEnable() => showPanelUpdateExp.AddListener(ShowPanelUpdateExp);

    protected override void OnDisable() => showPanelUpdateExp.RemoveListener(ShowPanelUpdateExp);

    private void RaiseLevel(CharacterSavedData record)
    {
        // The popup takes both levels before record.level is overwritten; afterwards the old one
        // would be lost.
        var popup = panelLevelUp.Instantiate(SceneObject).Require<PanelLevelUp>();
        (popup.levelCurrent, popup.levelUp) = (record.level, level);
        record.level = level;
        upgradeCharacterLevel.Raise(level);
        feedBackUpgradeLevelUp?.Play();
    }
}

/*
 * Trades a character's own cards, evolution cards and coins for its next evolution level.
 * ShowPanelEvol runs on the show event and again after each purchase: it loads step, fills both
 * sides of the comparison and decides whether the buttons are enabled. UpgradeEvol then pays the
 * prices of the step that was loaded. The properties ending in Max, and levelMax, read step, so
 * ShowPanelEvol has to run before they are used.
 */
using static Oru.Valdrun.TankConstrant;

/// <summary>Shows the chosen character before and after its next evolution step, and takes that step.</summary>
public sealed partial class PanelEvol : Component
{
    private static readonly Color Finished = Color.Bytes(255, 236, 0);

    public required StringVariable chooseCharacter;
    public required CharacterSavedDataCollection savedData;
    public required GameConfig gameConfig;
    public required DatabaseItem databaseItem;
    public required InventoryVariable inventory;
    public required BaseItem cardEvol;
    public required BaseItem coinItem;
    public required GameEvent showPanelEvol;
    public required GameEvent upgradeEvol;
    public required SceneObject bg;
    public required SceneObject[] groupStar1;
    public required SceneObject[] groupStar2;
    public required Text textCurrent;
    public required Text textNext;
    public required Text textCoin;
    public required Text textStatus;
    public required Text textQualityCardCharacter;
    public required Text textQualityCardEvol;
    public required Image imgCardCharacter;
    public required Image imgCardEvol;
    public required Button btnUpdate;
    public required Button btnCoin;
    public FeedbackPlayer? feedbackEvo;

    /// <summary>The current step's row, which holds the price of leaving it.</summary>
    private EvolConfig step = null!;

    private CharacterSavedData Record => savedData.Find(chooseCharacter.Value)!;
    private CardItem OwnCard => databaseItem.OwnCardOf(chooseCharacter.Value)!;
    private int numberCardCharacter => inventory.GetQuantity(OwnCard);
    private int numberCardEvol => inventory.GetQuantity(cardEvol);
    private int numberCoin => inventory.GetQuantity(coinItem);
    private int numberCardCharacterMax => step.cardCharacterMax;
    private int numberCardEvolMax => step.cardEvolMax;
    private int numberCoinMax => step.coinUpgrade;
    private int levelMax => step.levelMaxOfCharacter;

    /// <summary>
    /// Owning exactly the price is enough for each of the three.
    /// </summary>
    private bool IsAffordable =>
        numberCardEvol >= numberCardEvolMax
        && numberCardCharacter >= numberCardCharacterMax
        && numberCoin >= numberCoinMax;

    public void ShowPanelEvol()
    {
        bg.Active = true;
        var (record, config) = (Record, gameConfig.FindCharacter(chooseCharacter.Value)!);
        // Loaded before the texts and the buttons, which take their prices and levelMax from it.
        // The configuration must have a row for the character's current evolution level.
        step = config.FindEvolution(record.evolLevel)!;
        ShowModels(record.evolLevel);
        groupStar1.ShowFirst(record.evolLevel);
        groupStar2.ShowFirst(record.evolLevel + 1);
        imgCardCharacter.Sprite = OwnCard.GetIconState(BaseAbstractItem.DefaultState)?.value;
        textQualityCardCharacter.ShowOwned(numberCardCharacter, numberCardCharacterMax);
        textQualityCardEvol.ShowOwned(numberCardEvol, numberCardEvolMax);

        // Null at the last evolution level. The next level cap then repeats the current one, the
        // update button is hidden and both buttons are disabled.
        var next = config.FindEvolution(record.evolLevel + 1);
        textCurrent.Value = $"{levelMax}";
        textNext.Value = $"{next?.levelMaxOfCharacter ?? levelMax}";
        textCoin.Value = $"{numberCoinMax}";
        btnUpdate.SceneObject.Active = next is not null;
        // UpgradeEvol relies on this condition. With a levelMax of 20, a character at level 19 is
        // held back whatever is owned, and at level 20 the stock alone decides. Being short of
        // cards or coins disables the buttons but leaves the status text empty.
        btnUpdate.Interactable = btnCoin.Interactable = next is not null && record.level >= levelMax && IsAffordable;
        (textStatus.Value, textStatus.Color) =
            next is null ? ("The character has reached max evolution", Finished)
            : record.level < levelMax ? ($"You need to upgrade the character to level {levelMax}", UpgradeLabels.Short)
            : ("", Color.White);
    }

    /// <summary>Checks nothing: its buttons are enabled only when the step may be taken.</summary>
    public void UpgradeEvol()
    {
        var record = Record;
        // Raised while the record still has its old evolution level and nothing has been paid.
        upgradeEvol.Raise();
        // step is not reloaded here, so the prices below are still those of the level being left.
        // Calling ShowPanelEvol before the payment would charge the prices of the following level.
        record.evolLevel++;
        inventory.ChangeQuantity(OwnCard, -numberCardCharacterMax);
        inventory.ChangeQuantity(cardEvol, -numberCardEvolMax);
        inventory.ChangeQuantity(coinItem, -numberCoinMax);
        feedbackEvo?.Play();
        // Raised after the level and the three quantities have changed, so that listeners read the
        // finished result.
        savedData.Raise();
        inventory.Raise();
        GlobalEventBus.TriggerEvent(new EvoEvent(record.characterID));
        OruAnalyticsManager.Instance?.LogEvent(
            AnalyticEvent.character_evol,
            "character",
            chooseCharacter.Value,
            "evolLevel",
            record.evolLevel
        );
        // Loads the row of the new level and sets the buttons again, so the next click is judged
        // by the new prices.
        ShowPanelEvol();
    }

    public void OnClickBack() => bg.Active = false;

    protected override void OnEnable() => showPanelEvol.AddListener(ShowPanelEvol);

    protected override void OnDisable() => showPanelEvol.RemoveListener(ShowPanelEvol);
}

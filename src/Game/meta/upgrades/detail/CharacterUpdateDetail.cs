/*
 * Shows one stat's current and next value and buys its next level. The event showPanelUpdateDetail
 * brings a card index; ShowPanelUpdateDetail stores it, and the stat, name and values are derived
 * from it until another index arrives. OnclickUpgarde refuses when the stat is capped, and
 * otherwise lets the inherited Buy try the purchase and redraws the numbers if it succeeds. Some
 * presses also move the tutorial on.
 */
using System.Globalization;
using static Oru.Valdrun.TankConstrant;

/// <summary>The panel that raises one stat, as far as the character's level allows.</summary>
public sealed class CharacterUpdateDetail : UpgradePanel
{
    private const float CountSeconds = 1;

    /// <summary>The stat cards, in the order in which the character panel numbers them.</summary>
    public required CardItem[] cardItems;
    public required IntGameEvent showPanelUpdateDetail;
    public required GameEvent upgradeStatCharacter;
    public required GameConfig gameConfig;
    public required StepTutorialVariable stepTutorialVariable;
    public required Text textTitile;
    public required Text textCurrentNumber;
    public required Text textNextNumber;
    public required Button btnCoin;
    public FeedbackPlayer? UpgradeFeedBack;

    /// <summary>
    /// Stays at -1 until a card is chosen. Card is null for an index outside the array, and both
    /// public methods stop there before they use mCardStatId or nameStat.
    /// </summary>
    private int mIndexCard = -1;

    private CardItem? Card => cardItems.ElementAtOrDefault(mIndexCard);
    private string mCardStatId => Card!.stat!.ID;
    private string nameStat => Card!.Names[0].value.value ?? "";
    private CharacterConfig Character => gameConfig.FindCharacter(chooseCharacter.Value)!;
    /// <summary>
    /// Compares stat values, not levels: with the stat and Record.level both at 5 the values are
    /// equal, so the stat is capped until Record.level grows.
    /// </summary>
    private bool IsCapped => ValueAt(level) >= ValueAt(Record.level);

    public void ShowPanelUpdateDetail(int indexCardItem)
    {
        mIndexCard = indexCardItem;
        Open();
        if (Card is not { } card)
            return;
        view.iconLarge.Sprite = card.GetIconState("Slot")?.value;
        view.iconSmall.Sprite = card.Icon;
        view.textInCard.Value = nameStat.ToUpperInvariant();
        textTitile.Value = $"UPGRADE {view.textInCard.Value}";
        Select(card.stat!, card);
        // Passes the level that is out of reach, or null when the next level is allowed.
        ShowCap(IsCapped ? level + 1 : null);
        ShowValues(counting: false);
    }

    public void OnclickUpgarde()
    {
        if (Card is null)
            return;
        if (IsCapped)
        {
            // A capped press ends here, so it neither buys nor logs, but it does complete the
            // tutorial step that waits for it.
            Refuse(level + 1);
            MoveTutorial(StepTutorial.UPGRADE_STAT, StepTutorial.SECOND_LUCKY);
            return;
        }
        MoveTutorial(StepTutorial.SECOND_UPGRADE_STAT, StepTutorial.PLAY_LEVEL_3);
        if (Buy(upgradeStatCharacter))
        {
            // Speed is displayed as defaultDurationShot minus the stat's value, while the counter
            // runs over the raw values, so speed is written at once through StatText.
            ShowValues(counting: mCardStatId != ItemIds.Speed);
            UpgradeFeedBack?.Play();
        }
        OruAnalyticsManager.Instance?.LogEvent(
            AnalyticEvent.stat_character_level,
            "Stat",
            nameStat,
            "character",
            chooseCharacter.Value,
            "level",
            level
        );
    }

    protected override void AllowUpgrade(bool affordable)
    {
        (view.btnUpdate.Face as Image)?.SetNativeSize();
        view.btnUpdate.Interactable = btnCoin.Interactable = affordable;
    }

    protected override void OnEnable() => showPanelUpdateDetail.AddListener(ShowPanelUpdateDetail);

    protected override void OnDisable() => showPanelUpdateDetail.RemoveListener(ShowPanelUpdateDetail);

    private float ValueAt(int statLevel) => gameConfig.StatAt(Character, mCardStatId, statLevel);

    /// <summary>
    /// Acts only when the tutorial stands at the expected step, so ordinary presses leave it alone.
    /// </summary>
    private void MoveTutorial(StepTutorial from, StepTutorial to)
    {
        if (stepTutorialVariable.Value == from)
            stepTutorialVariable.Value = to;
    }

    private void ShowValues(bool counting)
    {
        Show(textCurrentNumber, level);
        Show(textNextNumber, level + 1);

        void Show(Text label, int statLevel)
        {
            // A counter that still runs would write over the next stat's number.
            Tweens.Kill(label);
            if (!counting)
            {
                label.Value = gameConfig.StatText(Character, mCardStatId, statLevel);
                return;
            }
            // Counts up from one level below. With level now 6, the current label runs from the
            // value at 5 to that at 6, and the next label from 6 to 7.
            var (from, to) = (ValueAt(statLevel - 1), ValueAt(statLevel));
            Tweens.Progress(
                label,
                CountSeconds,
                t => label.Value = float.Lerp(from, to, t).ToString("N0", CultureInfo.InvariantCulture)
            );
        }
    }
}

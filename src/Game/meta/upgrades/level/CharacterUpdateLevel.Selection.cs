// Choosing the cards. Nothing here writes to the record.
public sealed partial class CharacterUpdateLevel
{
    /// <summary>The share of the owned cards that is selected.</summary>
    public required Slider sliderCard;
    public required Text textLevelCurrent;
    public required Text textLevelNext;
    public required Text textPercentCurrent;
    public required Text textPercentNext;
    public required Text textCard;
    public required Text textAddExp;

    /// <summary>Called with the share of a level that the character has now, and the share that it would have.</summary>
    public Action<float, float>? onPreview;

    private int level;
    private int mCurrentExp;
    private int cardNumber;
    private int cardSelect;

    /// <summary>The selection came from a step button, and is more exact than the slider's share.</summary>
    private bool isClick;

    public void ChooseNumberCard()
    {
        if (cardNumber >= 1 && !isClick)
            cardSelect = (int)(sliderCard.Value * cardNumber);
        isClick = false;
        if (character is null)
            return;
        CalculatorSelectCard(cardSelect);
        if (stepTutorialVariable.Value == StepTutorial.FIRST_UPGRADE_CHARACTER)
            GlobalEventBus.TriggerEvent(IsSliderFull ? ButtonFocus() : SliderFocus());
    }

    public void SetMaxCard() => sliderCard.Value = 1;

    public void OnClickNextSlider() => StepTo(cardSelect + 1);

    public void OnClickPrevSlider() => StepTo(cardSelect - 1);

    public void CalculatorSelectCard(int numberCard)
    {
        var (record, need) = (character!, upgradeConfig.expUpgradeCharacter);
        var cap = gameConfig.LevelCapOf(record);
        (level, mCurrentExp, cardSelect) = LevelPreview.Of(record, numberCard, cap, need, cardExp.exp);
        if (level >= cap)
            ShowSelectionOnSlider();
        else
            (btnUpdate.Interactable, textNotAvaiable.Value) = (true, "");

        var shareNow = (float)record.currentExpLevel / Math.Max(1, need.GetValueAtLevel(record.level));
        var shareNext = (float)mCurrentExp / Math.Max(1, need.GetValueAtLevel(level));
        textPercentCurrent.Value = $"{(int)(shareNow * 100)}%";
        textPercentNext.Value = $"{(int)(shareNext * 100)}%";
        textLevelCurrent.Value = $"{record.level}";
        textLevelNext.Value = $"{level}";
        textAddExp.Value = $"+{cardSelect * cardExp.exp.GetValueAtLevel(level)} EXP";
        textCard.Value = $"{cardSelect}<color=#FDD331>/{cardNumber}</color>";
        onPreview?.Invoke(shareNow, shareNext);
    }

    private void StepTo(int cards)
    {
        if (cards < 0 || cards > cardNumber)
            return;
        (cardSelect, isClick) = (cards, true);
        // The slider may already stand there, and then it would give no notice.
        ShowSelectionOnSlider();
        ChooseNumberCard();
    }

    private void ShowSelectionOnSlider() =>
        sliderCard.SetWithoutNotice(cardNumber > 0 ? (float)cardSelect / cardNumber : 0);
}

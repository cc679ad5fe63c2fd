// The tutorial points at the slider until it is full, and then at the button.
public sealed partial class CharacterUpdateLevel
{
    private const float FocusDelay = 0.5f;

    public required StepTutorialVariable stepTutorialVariable;

    /// <summary>The shape of the cut-out around the slider.</summary>
    public required Image step1Mask;

    /// <summary>Where touches pass while the slider is pointed at.</summary>
    public required UiRect customRectMask;

    /// <summary>
    /// The slider stands at the most that can be spent: every card owned, or those that take the character to its
    /// cap, past which the slider cannot be held.
    /// </summary>
    public bool IsSliderFull => character is not null && cardSelect >= MostCards(character);

    private static TutorialEvent Focus(SceneObject target, Sprite? mask, UiRect area) =>
        new()
        {
            mask = mask,
            focusRect = area.Local,
            delay = FocusDelay,
            positionUpate = () => target.Position,
            scaleUpdate = () => target.Scale,
        };

    private int MostCards(CharacterSavedData record) =>
        LevelPreview
            .Of(record, cardNumber, gameConfig.LevelCapOf(record), upgradeConfig.expUpgradeCharacter, cardExp.exp)
            .Cards;

    private TutorialEvent ButtonFocus() =>
        Focus(btnUpdate.SceneObject, (btnUpdate.Face as Image)?.Sprite, btnUpdate.SceneObject.Rect);

    private TutorialEvent SliderFocus() =>
        Focus(step1Mask.SceneObject, step1Mask.Sprite, customRectMask) with
        {
            noScale = true,
            rectMask = step1Mask.SceneObject.Rect,
            onCloseBox = () =>
            {
                if (!IsSliderFull)
                    ChooseNumberCard();
            },
        };
}

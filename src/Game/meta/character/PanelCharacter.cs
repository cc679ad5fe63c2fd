/// <summary>Opens and closes the character collection, and leads from it to the upgrade panels.</summary>
public sealed class PanelCharacter : Component
{
    public required ListCardCharacterVariable listCardCharacterVariable;
    public required CharacterSavedDataCollection characterSaved;
    public required SceneObject ParentCardCharacter;
    public required Template CardCharacterTemplate;
    public required SceneObject ScrollviewCardCharacter;
    public required StringVariable chooseCharacter;
    public required IntGameEvent clickItemCard;
    public required IntVariable indexChooseCard;
    public required GameEvent showPanelUpdateCharacter;
    public required IntGameEvent showPanelUpdateDetail;
    public required GameEvent showPanelUpdateDetailCardSkill;
    public required GameEvent showPanelEvol;
    public required GameEvent showPanelUpdateLevel;
    public required GameEvent backHome;
    public required SceneObject panelCharacter;

    /// <summary>When it is set while the panel is open, closing returns to the card that the panel opened with.</summary>
    public required BoolVariable isUnlockCharacter;

    /// <summary>Called with true on opening and false on closing.</summary>
    public readonly Callbacks<bool> _onActiveEvent = [];

    /// <summary>
    /// The page at opening, used on closing only if isUnlockCharacter was set in between.
    /// </summary>
    private int indexCurrentCharacter;
    /// <summary>
    /// The character chosen at opening, to fall back on if the panel is closed on a locked one.
    /// </summary>
    private string choosedCache = "";

    public void ShowPanelUpdateCharacter()
    {
        // Cleared on each opening, so that only something that sets it during this visit affects
        // the closing.
        isUnlockCharacter.Value = false;
        // Activation comes before the raise, so listeners beneath the panel that subscribe in
        // OnEnable can receive it.
        panelCharacter.Active = true;
        indexCurrentCharacter = indexChooseCard.Value;
        clickItemCard.Raise(indexChooseCard.Value);
        _onActiveEvent.Invoke(true);
        choosedCache = chooseCharacter.Value;
    }

    public void HidePanelUpdateCharacter()
    {
        // Browsing can leave a locked character chosen, and HomeManager.PlayGame refuses to start
        // with one. An id without a record counts as locked too.
        if (!characterSaved.IsUnlocked(chooseCharacter.Value))
        {
            chooseCharacter.Value = choosedCache;
            // The index must follow the restored id, or the carousel and the chosen character
            // would disagree. IndexOf gives -1 for an id that is not in the list.
            indexChooseCard.Value = listCardCharacterVariable.Value.IndexOf(choosedCache);
        }
        if (isUnlockCharacter.Value)
            clickItemCard.Raise(indexCurrentCharacter);
        chooseCharacter.Raise();
        panelCharacter.Active = false;
        backHome.Raise();
        // HomeManager listens to this and shows its own carousel again on false.
        _onActiveEvent.Invoke(false);
    }

    public void CreateCardCharacter()
    {
        // Deal only adds cards, so a second raise of the list would double them. Dropping the
        // listener keeps it to one deal until OnEnable subscribes again.
        listCardCharacterVariable.RemoveListener(CreateCardCharacter);
        var cards = listCardCharacterVariable.Value;
        cards.Deal(CardCharacterTemplate, ParentCardCharacter, ScrollviewCardCharacter, indexChooseCard.Value);
    }

    public void ShowUpdateCharacter(int idCardItem) => showPanelUpdateDetail.Raise(idCardItem);

    public void ShowUpdateSkill() => showPanelUpdateDetailCardSkill.Raise();

    public void ShowUpdateLevel() => showPanelUpdateLevel.Raise();

    public void ShowPanelEvol() => showPanelEvol.Raise();

    protected override void OnEnable()
    {
        showPanelUpdateCharacter.AddListener(ShowPanelUpdateCharacter);
        // HomeManager raises the list from its OnStart, so a panel enabled by then gets its cards
        // through this listener.
        listCardCharacterVariable.AddListener(CreateCardCharacter);
    }

    protected override void OnDisable()
    {
        showPanelUpdateCharacter.RemoveListener(ShowPanelUpdateCharacter);
        listCardCharacterVariable.RemoveListener(CreateCardCharacter);
    }
}

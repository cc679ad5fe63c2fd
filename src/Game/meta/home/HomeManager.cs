/*
 * Prepares the home screen in a fixed order and keeps its shared values in step. OnWake corrects
 * the level to play and finds the two panels that can cover the carousel, OnEnable subscribes to
 * the shared variables, and OnStart applies the tutorial, loads the daily counters and deals the
 * cards. CreateCards fills the shared card list, whose order gives meaning to indexChoosePanel:
 * OnChooseIndex turns that index into a character id. Most buttons only raise an event for another
 * panel to answer, while PlayGame starts the battle itself.
 */
using static Oru.Valdrun.TankConstrant;

/// <summary>The home screen: it builds the character cards, opens the popups and starts a battle.</summary>
public sealed partial class HomeManager : Component
{
    /// <summary>
    /// Static, so a request made elsewhere outlives the current home screen and is found by the
    /// next one's OnStart.
    /// </summary>
    private static readonly PerRun<bool> MapRequest = new();

    public required ListCardCharacterVariable listCardCharacterVariable;
    public required SceneObject ParentCardCharacter;
    public required Template CardCharacterTemplate;
    public required SceneObject ScrollviewCardCharacter;
    public required Text currentLevelTextNew;
    public required DatabaseItem databaseItem;
    public required CharacterSavedDataCollection savedCharacterData;
    public required IntVariable indexChoosePanel;
    public required IntVariable currentLevelPlaying;
    public required IntVariable currentLevelUnlock;
    public required StringVariable CharacterChoosed;
    public required StringVariable choosedCharacter;
    public required GameConfig GameConfig;
    public required IntVariable dirtyLoading;
    public required LevelDataContainer levelData;
    public required LevelDataSavedContainerVariable levelDataSaved;
    public required MapDataBossVariable dataBossVariable;
    public required StepTutorialVariable stepTutorial;

    public required GameEvent showLoginGift;
    public required GameEvent showBoxSettings;
    public required GameEvent showShop;
    public required GameEvent showDailyAndArchivement;
    public required GameEvent showPanelUpdateCharacter;
    public required GameEvent showPanelLuckySpin;
    public required GameEvent showPanelChooseMap;
    public required GameEvent showSlotMachine;
    public required IntGameEvent showDialogMap;

    private PanelCharacter? _panelCharacter;
    private LevelManager? _panelChooseCharacter;

    /// <summary>Makes the next start of the home screen open the map, once.</summary>
    public static bool isShowPanelChoosemap
    {
        get => MapRequest.Value;
        set => MapRequest.Value = value;
    }

    private ListCardCharacter Cards => listCardCharacterVariable.Value;

    public void OnClickShowLoginInGift() => showLoginGift.Raise();

    public void OnclickShowBoxSetting() => showBoxSettings.Raise();

    public void OnClickShowShop() => showShop.Raise();

    public void OnClickShowDailyAndArchivement() => showDailyAndArchivement.Raise();

    public void OnClickShowPanelUpdateCharacter()
    {
        // Hidden at once to make room for the panel; OnActiveChooseCharacter brings it back when
        // the panel reports that it has closed.
        ScrollviewCardCharacter.Active = false;
        showPanelUpdateCharacter.Raise();
    }

    public void OnClickShowPanelLuckySpin() => showPanelLuckySpin.Raise();

    public void ShowSlotMachine() => showSlotMachine.Raise();

    public void OpenURL() { }

    protected override void OnWake()
    {
        // A bonus map is first traced to its base level, then moved to the nearest playable one,
        // so the screen doesn't start on a level it can't offer.
        var level = levelData.NearestPlayable(BonusMaps.BaseOf(currentLevelPlaying.Value));
        if (level != currentLevelPlaying.Value)
            currentLevelPlaying.Value = level;
        (_panelCharacter, _panelChooseCharacter) = (Scenes.Find<PanelCharacter>(), Scenes.Find<LevelManager>());
        // Either panel may be absent from the scene, hence the null checks. Both report true while
        // they cover the home screen.
        _panelCharacter?._onActiveEvent.Add(OnActiveChooseCharacter);
        _panelChooseCharacter?.onActiveEvent.Add(OnActiveChooseCharacter);
    }

    protected override void OnEnable()
    {
        // Subscribing before OnStart matters: CreateCards sets the index there, and OnChooseIndex
        // has to turn it into the chosen id.
        indexChoosePanel.AddListener(OnChooseIndex);
        stepTutorial.AddListener(ChangeTutorial);
        currentLevelPlaying.AddListener(ChangeCurrentLevel);
    }

    protected override void OnStart()
    {
        // The tutorial may move the level, so it comes before the label is written. It is called
        // directly because the listener only hears later changes.
        ChangeTutorial();
        StartDailyCounters();
        ChangeCurrentLevel();
        CreateCards();
        if (!isShowPanelChoosemap)
            return;
        showPanelChooseMap.Raise();
        // Clearing the request makes it good for one start only.
        isShowPanelChoosemap = false;
    }

    protected override void OnDisable()
    {
        indexChoosePanel.RemoveListener(OnChooseIndex);
        stepTutorial.RemoveListener(ChangeTutorial);
        currentLevelPlaying.RemoveListener(ChangeCurrentLevel);
    }

    protected override void OnDestroy() => _panelChooseCharacter?.onActiveEvent.Remove(OnActiveChooseCharacter);

    private void CreateCards()
    {
        // The list is shared and may still hold cards from an earlier home screen; adding to those
        // would shift every index.
        Cards.listCardCharacter.Clear();
        foreach (var item in databaseItem.items.OfType<CharacterItem>())
        {
            // Must come before any card is dealt, since ItemSlotCharacter.setData reads the record
            // without a null check.
            savedCharacterData.Complete(item, GameConfig);
            var preview = item.GetModelState("UI")?.value;
            Cards.listCardCharacter.Add(
                new()
                {
                    id = item.ID,
                    name = item.Name,
                    icon = preview,
                    nameAnimation = TankShow.Stand,
                }
            );
        }
        var stored = Storage.SaveFile.Load(SaveTag.LastChosenCharacter, 0);
        // The saved index may no longer fit the catalogue: 7 with only five characters falls back
        // to 0, the first card.
        indexChoosePanel.Value = Cards.IdAt(stored) is null ? 0 : stored;
        // Raised once the list is full and the index is settled, because PanelCharacter deals its
        // own cards in response.
        listCardCharacterVariable.Raise();
        Cards.Deal(CardCharacterTemplate, ParentCardCharacter, ScrollviewCardCharacter, indexChoosePanel.Value);
    }

    private void OnChooseIndex()
    {
        // An index outside the list leaves the chosen character as it was.
        if (Cards.IdAt(indexChoosePanel.Value) is { } id)
            CharacterChoosed.Value = id;
    }

    private void ChangeTutorial()
    {
        // Only these two steps force a level; at the others the player's level stays.
        if (stepTutorial.Value == StepTutorial.PLAY_LEVEL_2)
            currentLevelPlaying.Value = 2;
        else if (stepTutorial.Value == StepTutorial.PLAY_LEVEL_3)
            currentLevelPlaying.Value = 3;
    }

    /// <summary>
    /// The label shows the highest unlocked level, not the one about to be played. It is capped at
    /// the last level, so 31 unlocked out of 30 reads "LEVEL 30".
    /// </summary>
    private void ChangeCurrentLevel() =>
        currentLevelTextNew.Value = $"LEVEL {Math.Min(currentLevelUnlock.Value, levelData.LastLevel())}";

    private void OnActiveChooseCharacter(bool covered) => ScrollviewCardCharacter.Active = !covered;
}

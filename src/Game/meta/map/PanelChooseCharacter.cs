/*
 * Opens on showPrePlay, when FillData looks up the chosen level, deals the tank cards if there are
 * none yet, and fills in objectives, enemies and rewards. ChooseCardCheck then keeps the battle
 * button in step with the focused card, running again whenever the card index or the saved
 * characters change. Back closes the panel and undoes the choice of a tank that is not unlocked,
 * using the id that FillData cached. The level, the tank and the card index live in shared
 * variables, so other components see each change.
 */
using System.Globalization;

/// <summary>The pre-play panel: a level's objectives, enemies and rewards, and the choice of a tank for it.</summary>
public sealed class PanelChooseCharacter : Component
{
    public required PrePlayDataVariable prePlay;
    public required Text[] textMission;
    public required Image[] starIcons;
    public required Text levelText;
    public required Template itemEnemyTemplate;
    public required Template itemRewardTemplate;
    public required SceneObject parentItemEnemy;
    public required SceneObject parentItemReward;
    public required DatabaseItem databaseItem;
    public required GameEvent showPrePlay;
    public required IntVariable choosingLevel;
    public required LevelDataSavedContainerVariable levelSaved;
    public required LevelDataContainer levelData;
    public required SceneObject bg;
    public required Button btnBattle;
    public required ListCardCharacterVariable listCardCharacterVariable;
    public required CharacterSavedDataCollection saveChar;
    public required SceneObject ParentCardCharacter;
    public required Template CardCharacterTemplate;
    public required SceneObject ScrollviewCardCharacter;
    public required IntVariable indexChooseCard;
    public required StringVariable choosedCharacter;

    /// <summary>A level number typed for debugging, and the variable that <see cref="Hack"/> writes it to.</summary>
    public Text? input;
    public IntVariable? currentlevel;

    /// <summary>Called with true on opening and false on closing.</summary>
    public readonly Callbacks<bool> onActiveEvent = [];

    /// <summary>
    /// The tank that was chosen when the panel opened, to which Back returns if the new choice is
    /// locked.
    /// </summary>
    private string cacheChooseCharacter = "";

    private ListCardCharacter Cards => listCardCharacterVariable.Value;
    private static bool InLevel => SceneNames.IsLevel(OruSceneManager.Instance.CacheScene);

    public void FillData()
    {
        // A level without data leaves the panel as it was: nothing opens and no callback runs.
        if (levelData.Find(choosingLevel.Value) is not { } level)
            return;
        // Has to come before ChooseCardCheck, which in a level scene may overwrite
        // choosedCharacter; Back would then restore the wrong tank.
        cacheChooseCharacter = choosedCharacter.Value;
        onActiveEvent.Invoke(true);
        bg.Active = true;

        // In a level scene nothing raises the card list.
        CreateCardCharacter();
        // Called directly because the index may not have changed since the last opening, and then
        // no listener would set the battle button.
        ChooseCardCheck();

        // The first look at a level creates its record, and only then are listeners told.
        // LevelItem accepts such a record as a sign that a level is open, so adding one is more
        // than bookkeeping.
        if (levelSaved.Value.Find(level.level) is not { } progress)
        {
            progress = levelSaved.Value.FindOrAdd(level.level);
            levelSaved.Raise();
        }
        levelText.Value = $"LEVEL {level.level}";
        ShowObjectives(level, progress);
        ShowEnemiesAndRewards(level, progress);
    }

    public void CreateCardCharacter()
    {
        // One deal is enough, so the listener goes after the first call, and OnEnable adds it
        // again. The child count below stops a second deal when FillData calls this on each
        // opening.
        listCardCharacterVariable.RemoveListener(CreateCardCharacter);
        if (ParentCardCharacter.Children.Count == 0)
            Cards.Deal(CardCharacterTemplate, ParentCardCharacter, ScrollviewCardCharacter, indexChooseCard.Value);
    }

    public void ChooseCardCheck()
    {
        // Without a card at the index, the choice and the button stay as they are.
        if (Cards.IdAt(indexChooseCard.Value) is not { } focused)
            return;
        // In a level scene, focusing a card already chooses its tank, even a locked one; Back
        // makes up for that on closing. Elsewhere this method leaves the choice alone.
        if (InLevel && choosedCharacter.Value != focused)
            choosedCharacter.Value = focused;
        btnBattle.Interactable = saveChar.IsUnlocked(focused);
    }

    public void Back(bool fromButtonBack)
    {
        // Only the back button inside a level scene steps the level down, for example from 8 to 7.
        // Closing with false keeps the number.
        if (fromButtonBack && InLevel)
            choosingLevel.Value--;
        bg.Active = false;
        onActiveEvent.Invoke(false);
        if (saveChar.IsUnlocked(choosedCharacter.Value))
            return;
        choosedCharacter.Value = cacheChooseCharacter;
        // Moves the focus back along with the choice, so that both name the same tank.
        indexChooseCard.Value = Cards.IndexOf(cacheChooseCharacter);
    }

    public void Hack()
    {
        // Missing or non-numeric text fails to parse and changes nothing.
        if (int.TryParse(input?.Value.clearWhiteSpace(), CultureInfo.InvariantCulture, out var level))
            currentlevel?.Value = level;
    }

    protected override void OnEnable()
    {
        showPrePlay.AddListener(FillData);
        listCardCharacterVariable.AddListener(CreateCardCharacter);
        indexChooseCard.AddListener(ChooseCardCheck);
        saveChar.onChangeCollection += ChooseCardCheck;
    }

    protected override void OnDisable()
    {
        showPrePlay.RemoveListener(FillData);
        listCardCharacterVariable.RemoveListener(CreateCardCharacter);
        indexChooseCard.RemoveListener(ChooseCardCheck);
        saveChar.onChangeCollection -= ChooseCardCheck;
    }

    private void ShowObjectives(LevelData level, LevelDataSaved progress)
    {
        prePlay.Value.mission.Clear();
        for (var i = 0; i < textMission.Length; i++)
        {
            // The text rows set the count: a row without an objective is blanked, and objectives
            // beyond the last row are not shown. starIcons must be at least as long as
            // textMission.
            var objective = level.missions.ElementAtOrDefault(i);
            objective?.InitLevelData(level);
            textMission[i].Value = objective?.DescriptionMission() ?? "";
            starIcons[i].SceneObject.Active = progress.HasStar(i);
        }
    }

    private void ShowEnemiesAndRewards(LevelData level, LevelDataSaved progress)
    {
        var data = prePlay.Value;
        // Enemies without an icon are left out, so there may be fewer cells than enemies.
        data.iconEnemy = [.. level.enemies.Select(enemy => enemy.icon).OfType<Sprite>()];
        // Depends on the win count in progress: the first-win list at 0, the fallback list after
        // that. BoxWin asks the same method, so the preview follows the rule of the payout.
        data.itemQualityReward = level.RewardsFor(progress);

        // The cells of the previous opening must go first, or the lists would grow each time.
        parentItemEnemy.DestroyAllChildren();
        parentItemReward.DestroyAllChildren();
        foreach (var icon in data.iconEnemy)
            itemEnemyTemplate.Instantiate(parentItemEnemy).Require<ItemEnemyPrePlay>().SetData(icon);
        foreach (var reward in data.itemQualityReward)
            ItemRewardWin.Create(itemRewardTemplate, parentItemReward, databaseItem, reward);
    }
}

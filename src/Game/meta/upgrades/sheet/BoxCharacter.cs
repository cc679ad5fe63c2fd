/*
 * Draws the chosen character's sheet and keeps it current while enabled. A change of character or
 * of the saved collection runs OnChosenCharacter, which completes the record, then redraws the
 * dots, stats, buttons, experience, skill and stars from it. ShowSkill depends on the button
 * states set earlier in that pass, so the order of the steps matters. Unlocking a skill writes to
 * the saved record and raises the collection.
 */
namespace Oru.Valdrun;

/// <summary>The sheet of the chosen character: its level, stars, stats and skill, and the ways to raise each.</summary>
public sealed partial class BoxCharacter : Component
{
    public required BoxStats BoxStats;
    public required WeaponItemUI weaponItemUI;
    public required Text nameCharacter;
    public required Text levelSkill;
    public required Text textLevelCharacter;
    public required Text textQualityCardSkillUnLock;
    public required SceneObject[] listStar;
    public required GameConfig gameConfig;
    public required GameConfig GameConfig;
    public required StringVariable CharacterChosen;
    public required DatabaseItem database;
    public required UpgradeConfig upgradeConfig;
    public required CharacterSavedDataCollection savedCharacterData;
    public required InventoryVariable inventory;
    public required StepTutorialVariable stepTutorialVariable;
    public required SceneObject btnAddHealth;
    public required SceneObject btnAddSpeed;
    public required SceneObject btnAddDamge;
    public required SceneObject btnSkill;
    public required SceneObject btnUpdateExp;
    public SceneObject? btnEvol;
    public required Image fillExp;
    public required Button btnUpdateSkill;
    public required Button btnUnlockSkill;

    /// <summary>Shows the card that unlocks the skill.</summary>
    public required Image icon;

    public void UpdateStatusLevelCharacter(CharacterSavedData saveData)
    {
        listStar.ShowFirst(saveData.evolLevel);
        textLevelCharacter.Value = $"{saveData.level}/{gameConfig.LevelCapOf(saveData)}";
    }

    /// <summary>The cards only have to be owned; none is spent.</summary>
    public void OnClickUnLock()
    {
        // Level 1 is the lowest that ShowSkill treats as unlocked. The value is set, not added to,
        // so this fits only a locked skill, the one case in which ShowSkill offers the button.
        savedCharacterData.Find(CharacterChosen.Value)!.mainWeaponSaved!.level = 1;
        savedCharacterData.Raise();
        if (stepTutorialVariable.Value == StepTutorial.FIRST_UNLOCK_SKILL)
            stepTutorialVariable.Value = StepTutorial.PLAY_LEVEL_2;
    }

    protected override void OnEnable()
    {
        // Drawn at once, because changes made while the sheet was disabled reached no listener.
        OnChosenCharacter();
        CharacterChosen.AddListener(OnChosenCharacter);
        savedCharacterData.onChangeCollection += OnChosenCharacter;
        // An inventory change redraws the dots alone.
        inventory.AddListener(UpdateViewUpgradeDot);
    }

    protected override void OnDisable()
    {
        CharacterChosen.RemoveListener(OnChosenCharacter);
        savedCharacterData.onChangeCollection -= OnChosenCharacter;
        inventory.RemoveListener(UpdateViewUpgradeDot);
    }

    private void OnChosenCharacter()
    {
        // An unknown character leaves the sheet as it was.
        if (database.FindCharacter(CharacterChosen.Value) is not { } item)
            return;
        // Comes first because the lines below take for granted that the record has progress for
        // each configured stat and a saved main weapon.
        var record = savedCharacterData.Complete(item, GameConfig);
        UpdateViewUpgradeDot();
        BoxStats.DataSource =
        [
            .. GameConfig.StatConfig.Select(row => new StatUIInfo(item, row.stat, record.ProgressOf(row.stat)!.level)),
        ];
        nameCharacter.Value = item.Name;
        // A character at level 0 gets none of these buttons. This has to run before ShowSkill,
        // which reads whether btnEvol is active.
        foreach (var entry in (SceneObject?[])[btnAddDamge, btnAddHealth, btnAddSpeed, btnSkill, btnUpdateExp, btnEvol])
            entry?.Active = record.level > 0;
        // The cast keeps the fraction: 30 of 120 fills 0.25, where whole-number division would
        // give 0.
        fillExp.FillAmount =
            (float)record.currentExpLevel / upgradeConfig.expUpgradeCharacter.GetValueAtLevel(record.level);
        ShowSkill(item, record.mainWeaponSaved!.level);
        UpdateStatusLevelCharacter(record);
    }

    private void ShowSkill(CharacterItem item, int level)
    {
        // The active state of btnEvol stands for "may be raised". If btnEvol is not assigned,
        // neither skill button is shown.
        var (locked, offered) = (level < 1, btnEvol is { Active: true });
        weaponItemUI.setData(new(item.mainWeapon, level));
        btnUpdateSkill.SceneObject.Active = offered && !locked;
        btnUnlockSkill.SceneObject.Active = offered && locked;
        levelSkill.SceneObject.Active = !locked;
        levelSkill.Value = locked ? "Locked" : $"Lv.{level}";
        if (!locked)
            return;
        var owned = inventory.CardsFor(item.mainWeapon, database);
        // With no skill row the need is 0, so the unlock button is enabled even when no cards are
        // owned.
        var needed = GameConfig.FindCharacter(item.ID)!.skillConfig.FirstOrDefault()?.cardCountUnlock ?? 0;
        icon.Sprite = item.mainWeapon.GetIconState("Card")?.value;
        btnUnlockSkill.Interactable = owned >= needed;
        textQualityCardSkillUnLock.ShowOwned(owned, needed);
    }
}

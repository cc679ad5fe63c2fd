/*
 * Keeps the player's progress in shared variable assets and mirrors it to the save file. OnWake
 * fills each asset from its key through LoadRecords, with a default, a check and, for the larger
 * records, a repair. Between OnEnable and OnDisable a raised asset calls its handler, which writes
 * that one record back under the same key. FetchData is a separate path that copies remote ad
 * pacing into GameConfig.
 */
using Oru.Audio;
using static Oru.Valdrun.TankConstrant;

namespace Oru.Valdrun;

/// <summary>Loads the player's records into their assets, and saves each one whenever its asset is raised.</summary>
public sealed partial class OruGameManager : PersistentSingleton<OruGameManager>
{
    /// <summary>A bonus map's number is its level's times this.</summary>
    public const int BonusLevelFactor = 1000;

    /// <summary>
    /// With 3 here, a player whose unlocked level is 4 or more counts as past the tutorial when the
    /// saved step is lost.
    /// </summary>
    private const int LastTutorialLevel = 3;

    public SOContainer SoContainer = new();
    public GameConfig? GameConfig;
    public CharacterSavedDataCollection savedData = new();
    public IntVariable currentLevelUnLock = new();
    public IntVariable currentChooseLevel = new();
    public List<CharacterSavedData> defaultData = [];
    public AudioDatabase? audioDatabase;
    public InventoryVariable Inventory = new();
    public Inventory defaultInventory = new();
    public StepTutorialVariable stepTutorial = new();
    public BoolVariable isRemoteConfigInit = new();
    public UpgradeInfoSavedVariable upgradeInfoSave = new();
    public LevelDataSavedContainerVariable levelSaved = new();

    /// <summary>The home popups that are open.</summary>
    public GameStateCollection currentStates = new();

    /// <summary>
    /// Set by OnFocusChanged and read by tryOpenFanpage after each wait, to tell whether an app
    /// link took over.
    /// </summary>
    public bool isLoseFocus;
    public bool isNotShowTutorial;

    private static KeyValueStore SaveFile => Storage.SaveFile;

    /// <summary>
    /// OnEnable and OnDisable both walk this table, so what is added is also removed. It is rebuilt
    /// on each read, which still works because delegates for the same method and target compare
    /// equal. A new saved record needs a row here and a load in LoadRecords. The character
    /// collection is hooked separately, through its own event.
    /// </summary>
    private (GameEventBase Asset, Action Handler)[] Subscriptions =>
        [
            (Inventory, OnChangeInventory),
            (currentLevelUnLock, OnChangeLevelUnlock),
            (currentChooseLevel, OnChangeLevelChoose),
            (stepTutorial, OnChangeStepTutorial),
            (isRemoteConfigInit, FetchData),
            (upgradeInfoSave, OnChangeUpgradeSave),
            (levelSaved, OnChangeLevelData),
        ];

    /// <summary>Copies the remote pacing of ads into the configuration, once the remote values are there.</summary>
    public void FetchData()
    {
        // Runs both from OnEnable and when the flag is raised, so it must do nothing while the
        // flag, the configuration or the analytics manager is missing.
        if (!isRemoteConfigInit.Value || GameConfig is null || OruAnalyticsManager.Instance is not { } remote)
            return;
        // A null or empty remote value leaves the configured number as it is.
        if (remote.GetStringValue(RemoteTag.StartInter) is { Length: > 0 } start)
            GameConfig.startInterstitialLevel = start.toInt();
        if (remote.GetStringValue(RemoteTag.StepInter) is { Length: > 0 } step)
            GameConfig.CountBattlePerLevelShơInter = step.toInt();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Without this flag the instance neither loads nor writes anything here.
        if (!_enabled)
            return;
        Log.Enabled = false;
        // Must come before LoadRecords, which then reads END back. The player's stored step is
        // overwritten for good.
        if (isNotShowTutorial)
            SaveFile.Save(SaveTag.step_tutorial, StepTutorial.END);
        LoadRecords();
    }

    protected override void OnEnable()
    {
        // Picks up remote values that arrived before the listener below was added.
        FetchData();
        savedData.onChangeCollection += OnChangeSavedCharacterData;
        foreach (var (asset, handler) in Subscriptions)
            asset.AddListener(handler);
        Input.FocusChanged += OnFocusChanged;
    }

    protected override void OnDisable()
    {
        savedData.onChangeCollection -= OnChangeSavedCharacterData;
        foreach (var (asset, handler) in Subscriptions)
            asset.RemoveListener(handler);
        Input.FocusChanged -= OnFocusChanged;
    }

    /// <summary>A key that cannot be read gives its default, and the others load as usual.</summary>
    private void LoadRecords()
    {
        // IsSound rejects a list that is empty or has holes, and Mend then clamps the numbers. The
        // defaults also give Mend the lowest level for each character; without a GameConfig it
        // skips the records.
        savedData.Value = SaveFile.Load(
            SaveTag.CharacterData,
            defaultData,
            RecordChecks.IsSound,
            characters =>
                RecordRepairs.Mend(characters, defaultData, GameConfig, UpgradeConfig.Instance?.expUpgradeCharacter)
        );
        Inventory.Value = SaveFile.Load(SaveTag.Inventory, defaultInventory, RecordChecks.IsSound, RecordRepairs.Mend);
        currentLevelUnLock.Value = SaveFile.Load(SaveTag.LEVEL_UNLOCK, 1, RecordChecks.IsLevel);
        currentChooseLevel.Value = SaveFile.Load(SaveTag.LEVEL_CHOOSE, 1, RecordChecks.IsLevel);
        // A bonus map is turned back into its level by whole division: 7000 becomes 7, while a
        // plain 7 stays below the factor and is left alone.
        if (currentChooseLevel.Value >= BonusLevelFactor)
            currentChooseLevel.Value /= BonusLevelFactor;
        // One who has lost the step but is past the tutorial's levels has already done what it would ask for.
        var lostStep = currentLevelUnLock.Value > LastTutorialLevel ? StepTutorial.END : StepTutorial.FIRST_PLAY;
        // IsDefined refuses a stored number that matches no step, and lostStep takes its place.
        // The unlocked level must be loaded before this, since lostStep is worked out from it.
        stepTutorial.Value = SaveFile.Load(SaveTag.step_tutorial, lostStep, Enum.IsDefined);
        // The fallback is what the asset already holds, not a new record.
        upgradeInfoSave.Value = SaveFile.Load(
            SaveTag.UPGRADE_INFO_SAVED,
            upgradeInfoSave.Value,
            RecordChecks.IsSound,
            RecordRepairs.Mend
        );
        levelSaved.Value = SaveFile.Load(
            SaveTag.LEVEL_DATA,
            new LevelDataSavedContainer(),
            RecordChecks.IsSound,
            RecordRepairs.Mend
        );
    }

    /// <summary>
    /// One change to a character writes the whole collection.
    /// </summary>
    private void OnChangeSavedCharacterData() => SaveFile.Save(SaveTag.CharacterData, savedData.Value);

    private void OnChangeInventory() => SaveFile.Save(SaveTag.Inventory, Inventory.Value);

    private void OnChangeLevelUnlock() => SaveFile.Save(SaveTag.LEVEL_UNLOCK, currentLevelUnLock.Value);

    private void OnChangeLevelChoose() => SaveFile.Save(SaveTag.LEVEL_CHOOSE, currentChooseLevel.Value);

    private void OnChangeStepTutorial() => SaveFile.Save(SaveTag.step_tutorial, stepTutorial.Value);

    private void OnChangeUpgradeSave() => SaveFile.Save(SaveTag.UPGRADE_INFO_SAVED, upgradeInfoSave.Value);

    private void OnChangeLevelData() => SaveFile.Save(SaveTag.LEVEL_DATA, levelSaved.Value);

    private void OnFocusChanged(bool focused) => isLoseFocus = !focused;
}

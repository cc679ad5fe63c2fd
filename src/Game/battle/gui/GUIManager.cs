namespace Oru.Valdrun;

/// <summary>The battle's GUI: it decides how a battle ends, offers the revive, keeps the HUD and leads out of the level.</summary>
public sealed partial class GUIManager : Component
{
    public required CameraController mainCam;
    public required UIElement winLayer;
    public required UIElement loseLayer;

    /// <summary>The controls for driving, aiming and firing.</summary>
    public required UIElement controller;
    public UIElement? errorFuel;
    public required UIElement warningLayer;
    public Image? fuelFillImage;
    public Image? fuelRestoreCooldownFillImage;
    public required Image cooldownFillImage;
    public required Image bgCooldownFillImage;
    public required Image iconFire;

    /// <summary>The arrow to an enemy out of view. Its first child is turned towards that enemy.</summary>
    public required SceneObject Negativation;
    public required Image timeCountDownRevie;

    /// <summary>The revive offer. Its third child is the text that counts down.</summary>
    public required UIElement btnRevie;
    public required UIElement loseBox;
    public required Text countDownText;
    public required Text levelText;
    public required Text levelTextZombie;
    public required Text priceRevive;
    public JoystckTwoSide? joystickMove;
    public required SceneObject defaultHomming;
    public required SceneObject layerNomal;
    public required SceneObject layerZombie;
    public required SceneObject layerAirplane;
    public required SceneObject layerAirePlaneBonus;
    public required CharacterCollection characterCollection;
    public StringVariable? InputHandleTarget;
    public required StringVariable choosedCharacter;
    public required StateLevelGameVariable currentState;
    public required LevelDataContainer levelData;
    public required LevelDataSavedContainerVariable levelDataSaved;
    public required FloatVariable currentMainFuel;
    public required FloatVariable currentCoolDownRestoreFuel;
    public FloatVariable? defaultFuel;
    public required FloatVariable mainCoolDownFire;
    public required FloatVariable currentTimeBattle;
    public required IntVariable expWin;
    public required InventoryVariable inventory;
    public required SceneObjectVariable defaultHommingVaraiable;
    public required IntVariable dirtyLoadingScene;
    public required IntVariable currentLevelPlaying;
    public required IntVariable currentLevelUnlock;
    public required IntVariable currentCountInterBattle;
    public required IntVariable waveLeft;

    /// <summary>While above 0 a win is held back, so that a death scene can finish.</summary>
    public required IntVariable blockUIResult;
    public required WaveCollectionVariable waveCollection;
    public required BoolVariable isTutorial;
    public required BoolVariable isShowRewardForThisBattle;

    /// <summary>Closes the controls until the state is next written.</summary>
    public required GameEvent _onFireButonEvent;
    public GameEvent? showSlotMachineEvent;
    public required GameEvent reviveEvent;
    public required GameEvent startRevive;
    public required GameEvent endRevive;
    public required GameEvent pauseGame;
    public required GameEvent resumeGame;
    public required GameEvent showPanelPreplay;
    public required SceneObjectGameEvent zoomtoFitEvent;
    public required StateLevelGameGameEvent manualStateGame;
    public required ObjectPooler textDamageNormalPool;
    public required ObjectPooler textDamageCritPool;
    public required ObjectPooler textHealPool;

    /// <summary>Covers the screen to swallow presses around a change of state.</summary>
    public required SceneObject block;

    /// <summary>The level in this scene; the shared number moves on as soon as the player asks for the next.</summary>
    private LevelData level = null!;

    private StateLevelGame State => currentState.Value;

    protected override void OnWake()
    {
        level =
            levelData.Find(currentLevelPlaying.Value)
            ?? throw new InvalidOperationException($"Level {currentLevelPlaying.Value} has no data.");
        blockUIResult.Value = 0;
        defaultHommingVaraiable.Value = defaultHomming;
        isShowRewardForThisBattle.Value = false;

        // The loading screen stays until the camera has drawn the level once.
        dirtyLoadingScene.Value++;
        ShowLayerOfMode();
    }

    protected override void OnEnable()
    {
        levelText.Value = levelTextZombie.Value = $"LEVEL {level.level}";
        UpdateBarShoot();
        foreach (var (source, handler) in Handlers())
            source.AddListener(handler);
        manualStateGame.AddListener(OnManualSetStateGame);
        GlobalEventBus.AddListener<DamageTakenEvent>(this);
        GlobalEventBus.AddListener<CompleteNextWave>(this);
        GlobalEventBus.AddListener<NextWaveEvent>(this);
        GlobalEventBus.AddListener<StateChangeEvent<CharacterConditions>>(this);
    }

    protected override void OnDisable()
    {
        foreach (var (source, handler) in Handlers())
            source.RemoveListener(handler);
        manualStateGame.RemoveListener(OnManualSetStateGame);
        GlobalEventBus.RemoveListener<DamageTakenEvent>(this);
        GlobalEventBus.RemoveListener<CompleteNextWave>(this);
        GlobalEventBus.RemoveListener<NextWaveEvent>(this);
        GlobalEventBus.RemoveListener<StateChangeEvent<CharacterConditions>>(this);
        blockUIResult.Value = 0;
    }

    private (GameEventBase Source, Action Handler)[] Handlers() =>
        [
            (currentState, onChangeState),
            (currentMainFuel, UpdateFuelView),
            (currentCoolDownRestoreFuel, UpdateBarRestore),
            (mainCoolDownFire, UpdateBarShoot),
            (_onFireButonEvent, onFireButtonEvent),
            (pauseGame, OnPauseGame),
            (resumeGame, OnResumeGame),
            (zoomtoFitEvent, CompleteIntro),
            (blockUIResult, CheckEndGame),
            (reviveEvent, StartRevive),
        ];
}

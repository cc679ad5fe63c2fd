/*
 * Drives a battle from the reset of its shared values to their release. OnWake clears what the
 * last battle left, fits the play area to the window and prepares the waves; OnEnable then
 * subscribes the listeners, and OnStart runs the intro. From there currentState steers:
 * UpdateState lights the scene by it, RunClock counts down only during PLAY, and TimeOut settles
 * the battle when the clock reaches zero. Results that the manager decides go out through
 * manualStateGame, while deaths come back to it over the event bus.
 */
namespace Oru.Valdrun;

/// <summary>Runs one battle: the play area, the player's tank, the intro, the clock, the lights and the waves.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    private const float DimSeconds = 0.5f;
    private static readonly Color Dimmed = new(0.2f, 0.2f, 0.2f);

    public bool preloadSpline;

    /// <summary>The play area. Its height is replaced by what the window shows of that width.</summary>
    public required BoundsReference boundLevel;
    public BoxCollider? wall1;
    public BoxCollider? wall2;
    public required BoundsVariable currentBound;
    public required CharacterCollection collectionCharacter;
    public required GameEvent pauseGame;
    public required GameEvent resumeGame;
    public required StateLevelGameVariable currentState;
    public required SceneObjectGameEvent zoomToFitEvent;
    public required StringGameEvent focusTarget;
    public required SceneObjectVariable followTarget;
    public required StringVariable SelfID;
    public required StringVariable InputHandleTarget;
    public IntVariable? currentLevelUnLock;
    public required IntVariable currentLevelChoose;
    public required IntVariable currentKillAirplane;

    /// <summary>Seconds left.</summary>
    public required FloatVariable currentTime;
    public required CharacterSavedDataCollection savedDatas;
    public required GameEvent reviveEvent;
    public required GameEvent killEnemyGround;

    /// <summary>Raised for each hit that hurts an enemy in the air.</summary>
    public GameEvent? shootEnemyFlying;

    /// <summary>Forces the battle to end in the state that it carries.</summary>
    public required StateLevelGameGameEvent manualStateGame;
    public required ItemQuantityCollectionVariable rewardGame;
    public required SceneObject startPoCharacter;
    public required DatabaseItem DatabaseItem;
    public required StringVariable CharacterChoosed;
    public WaveInfo[] extraWaves = [];

    /// <summary>The wave gate, which must be inactive when the level wakes.</summary>
    public SceneObject? hole;
    public required IntVariable waveLeft;
    public required WaveCollectionVariable currentWaveCollection;
    public required LevelDataContainer levelContainer;
    public LevelDataSavedContainerVariable? levelSaved;
    public FeedbackPlayer? onStartChangeWave;
    public FeedbackPlayer? onCompleteChangeWave;

    /// <summary>Dimmed during the fight, which only shows on the lit materials of a dark level.</summary>
    public required Light ambientLight;

    private Tween? dimming;
    /// <summary>
    /// The window shape that the play area was last fitted to; OnUpdate fits it again when the two
    /// differ.
    /// </summary>
    private float fittedAspect;

    /// <summary>
    /// Looked up at each use, and null when the chosen level has no data, so callers must test it.
    /// </summary>
    private LevelData? Level => levelContainer.Find(currentLevelChoose.Value);

    public void RevieMainPlayer() { }

    protected override void OnWake()
    {
        base.OnWake();
        ResetRewards();
        ambientLight.Color = Color.White;
        // Static counters outlive a scene, so a new battle has to set them back.
        AIController.totalShootEnemy = 0;
        currentKillAirplane.Value = 0;
        (totalHitted, totalHittedPlayer) = (0, 0);

        // Read before FitPlayArea publishes new bounds, because the ground fill is scaled by the
        // old size over the new extent.
        var authoredSize = Camera.Main!.Size;
        FitPlayArea();
        if (Level is { } level)
            currentTime.Value = level.timeLevel;
        // Needs the bounds that FitPlayArea has just set: a camera size of 5 against an Extents.Y
        // of 10 gives a factor of 0.5.
        ScaleGroundFill(authoredSize / currentBound.Value.Extents.Y);
        PrepareWaves();
    }

    /// <summary>
    /// The bus and the shared variables hold on to their listeners, so each subscription here needs
    /// its match in OnDisable. The wave listeners instead last from OnWake to OnDestroy.
    /// </summary>
    protected override void OnEnable()
    {
        currentState.AddListener(UpdateState);
        GlobalEventBus.AddListener<DamageTakenEvent>(this);
        GlobalEventBus.AddListener<StateChangeEvent<CharacterConditions>>(this);
        GlobalEventBus.AddListener<NextWaveEvent>(this);
        GlobalEventBus.AddListener<EndZombieEvent>(this);
        reviveEvent.AddListener(RevieMainPlayer);
        pauseGame.AddListener(OnPauseGame);
        resumeGame.AddListener(OnResumeGame);
    }

    protected override void OnDisable()
    {
        currentState.RemoveListener(UpdateState);
        GlobalEventBus.RemoveListener<DamageTakenEvent>(this);
        GlobalEventBus.RemoveListener<StateChangeEvent<CharacterConditions>>(this);
        GlobalEventBus.RemoveListener<NextWaveEvent>(this);
        GlobalEventBus.RemoveListener<EndZombieEvent>(this);
        reviveEvent.RemoveListener(RevieMainPlayer);
        pauseGame.RemoveListener(OnPauseGame);
        resumeGame.RemoveListener(OnResumeGame);
    }

    protected override void OnUpdate()
    {
        RunClock();
        if (countEventHit > 0)
            countEventHit -= Time.Delta;

        // A window can change its shape in the middle of a battle.
        if (Screen.Aspect != fittedAspect)
            FitPlayArea();
    }

    protected override void OnDestroy()
    {
        currentState.SetValueRaw(StateLevelGame.INTRO);
        collectionCharacter.Value.Clear();
        // These points are static and would carry this level's terrain into the next.
        TankUltis.pointsTerrain.Clear();
        ReleaseWaves();
    }

    private void OnPauseGame() => Time.Scale = 0;

    private void OnResumeGame() => Time.Scale = 1;

    private void ResetRewards()
    {
        var items = rewardGame.Value.items;
        items.Clear();
        items.Add(new() { itemID = ItemIds.Coin });
        items.Add(new() { itemID = ItemIds.Gem });
        rewardGame.Raise();
    }

    /// <summary>
    /// Keeps the centre and the width and derives the height: a width of 32 at an aspect of 2 gives
    /// 16. Repeated calls do not drift, because the width stays as it was.
    /// </summary>
    private void FitPlayArea()
    {
        fittedAspect = Screen.Aspect;
        var area = boundLevel.Value;
        boundLevel.Value = Bounds.Around(area.Center, area.Size with { Y = area.Size.X / fittedAspect });
        currentBound.Value = boundLevel.Value;
    }

    /// <summary>Keeps the ground's pattern the same size on screen, however wide the level is.</summary>
    private void ScaleGroundFill(float factor)
    {
        List<ShapeRenderer> shapes = [];
        if (extraWaves.Length >= 2)
        {
            foreach (var wave in extraWaves)
                wave.parent.GetAllInChildren(includeInactive: true, shapes);
        }
        else if (Scenes.Find<ShapeRenderer>() is { } only)
            shapes.Add(only);

        // Multiplies in place, so a second call would scale the pattern twice.
        foreach (var shape in shapes)
            shape.FillPixelsPerUnit *= factor;
    }

    private void UpdateState()
    {
        var playing = currentState.Value == StateLevelGame.PLAY;
        // A dimming still under way would go on writing its colour over the white set below.
        dimming?.Kill();
        if (playing)
            dimming = Tweens.To(this, () => ambientLight.Color, c => ambientLight.Color = c, Dimmed, DimSeconds);
        else
            ambientLight.Color = Color.White;
        // Inactive lights are searched too, or a lamp switched off here could not be found again
        // at the next PLAY.
        collectionCharacter
            .MainCharacter()
            ?.GetInChildren<Light>(includeInactive: true)
            ?.SceneObject.SetActive(playing);
    }

    private void RunClock()
    {
        // A level that starts with no time does not time out, and a clock that has reached zero
        // does not call TimeOut again.
        if (currentState.Value != StateLevelGame.PLAY || currentTime.Value <= 0)
            return;
        currentTime.Value = MathF.Max(0, currentTime.Value - Time.Delta);
        if (currentTime.Value <= 0)
            TimeOut();
    }

    private void TimeOut()
    {
        if (Level?.mode == ModeLevelGame.AIR_PLANE_SHOOT_BONUS)
        {
            manualStateGame.Raise(StateLevelGame.WIN_GAME);
            return;
        }
        // A copy is walked, because deaths raise events whose listeners may change the collection.
        foreach (var character in collectionCharacter.Value.ToArray())
        {
            if (character.Health is not { } health)
                continue;
            // The player's side is killed so that its death events carry the defeat; in the
            // aircraft and zombie modes ApplyModeRules answers them with LOSE_GAME. The others
            // become invulnerable and can no longer be brought down by damage.
            if (character.IsPlayerSide())
                health.Kill();
            else
                health.Invulnerable = true;
        }
    }
}

namespace Oru.Valdrun;

/// <summary>Sends units into the battle, walking or along a route.</summary>
public sealed partial class SpawnCharacter : SpawnListener
{
    public required StateLevelGameVariable currentState;
    public CharacterCollection? characterCollection;

    /// <summary>Plays the spawner at every write of the playing state, not only the first.</summary>
    public bool autoPlayOnStartGame = true;
    public FacingDirections facing;
    public MovementTypeSetup movementType;
    public Action<SceneObject>? onSpawnerSpawnObj;

    /// <summary>Replaces a walker's own speed by <see cref="speed"/>.</summary>
    public bool overrideSpeed = true;
    public float speed = 5;

    /// <summary>The least (x) and the most (y) that is added to a walker's speed.</summary>
    public Vector2 offsetSpeed;
    public FeedbackPlayer? onSpawnFeedBack;

    private bool isFlip;

    /// <summary>Stays at the intro, so every write of the playing state counts as a start.</summary>
    private StateLevelGame cacheState;

    public Callbacks onSpawnerSpawnEvent { get; } = [];

    private bool IsPlaying => currentState.Value == StateLevelGame.PLAY;

    public void Play()
    {
        if (IsPlaying)
            spawner.Play();
    }

    public void Spawn() => SpawnNow(mirrored: false);

    public void SpawnFlip() => SpawnNow(mirrored: true);

    protected override void OnWake() => cacheState = StateLevelGame.INTRO;

    protected override void OnEnable()
    {
        base.OnEnable();
        GlobalEventBus.AddListener<StateChangeEvent<CharacterConditions>>(this);
        currentState.AddListener(CheckState);
        customTimesScale?.AddListener(ChagneTimeScale);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GlobalEventBus.RemoveListener<StateChangeEvent<CharacterConditions>>(this);
        currentState.RemoveListener(CheckState);
        customTimesScale?.RemoveListener(ChagneTimeScale);
    }

    protected override void OnSpawnReport(SceneObject? spawned)
    {
        onSpawnFeedBack?.Play();
        base.OnSpawnReport(spawned);
        onSpawnerSpawnEvent.Invoke();
    }

    protected override void OnSpawn(SceneObject spawned)
    {
        spawned.Active = true;
        var character = spawned.Get<Character>();
        if (character is null)
            Mirror(spawned);
        else
            Ready(character);

        if (movementType == MovementTypeSetup.PATH && pathMovement is not null)
            SetOnRoute(spawned);
        else if (movementType == MovementTypeSetup.FACE && spawned.Get<OruCharacterMovement>() is { } movement)
            SetWalking(movement);

        if (character is not null)
            characterCollection?.Add(character);
        onSpawnerSpawnObj?.Invoke(spawned);
    }

    private void CheckState()
    {
        if (autoPlayOnStartGame && currentState.Value != cacheState)
            Play();
    }

    private void SpawnNow(bool mirrored)
    {
        if (!IsPlaying)
            return;
        isFlip = mirrored;
        spawner.Spawn();
    }

    private void Ready(Character character)
    {
        if (character.IsDead)
            character.Health?.Revive();
        character.Face(facing);
        if (isFlip)
            character.Flip();
    }

    // The authored scale is the start, or a reused object would keep the mirroring of its last life.
    private void Mirror(SceneObject spawned)
    {
        var authored = (spawned.Template?.Prototype ?? spawned).LocalScale.X;
        spawned.LocalScale = spawned.LocalScale with { X = isFlip ? -MathF.Abs(authored) : authored };
    }

    private void SetWalking(OruCharacterMovement movement)
    {
        if (overrideSpeed)
            movement.WalkSpeed = speed;
        movement.ExtraWalkSpeed = Rng.Rules.Range(offsetSpeed.X, offsetSpeed.Y);
        movement.SetHorizontalMove(facing == FacingDirections.Right ? 1 : -1);
    }
}

namespace Oru.Valdrun;

/// <summary>A fighter: its side, the saved record it was built from, and the way to its weapon.</summary>
public class Character : KitCharacter, EventListener<StateChangeEvent<MovementStates>>
{
    private const float FlashPeak = 3;

    public string TeamID = TankConstrant.EnemyTeam;

    /// <summary>Parts with colliders of their own, which this character's shots pass through.</summary>
    public List<SceneObject> partBody = [];

    /// <summary>Shown while this character's side has the turn.</summary>
    public SceneObject? curentTurnLayer;
    public StringVariable? currentTeamTurn;

    /// <summary>The level number shown to the player; no rule reads it.</summary>
    public IntVariable? currelLevelFake;

    public FeedbackPlayer? trollFeedbacks;
    public bool isCustomBounds;
    public Bounds customBound;

    private OruCharacterHandleWeapon? _handleWeapon;
    private TakenEffectController? effectController;

    public CharacterSavedData? Data { get; set; }

    /// <summary>The level at which this character's skills act; none without a saved record.</summary>
    public int? MainWeaponLevel => Data?.mainWeaponSaved?.level;

    public OruCharacterHandleWeapon? HandleWeapon => _handleWeapon ??= Get<OruCharacterHandleWeapon>();
    public Weapon? CurentWeapon => HandleWeapon?.CurrentWeapon;
    public CannonScript? TrajectorPath => CurentWeapon?.Get<CannonScript>();
    public WeaponAim? WeaponAim => CurentWeapon?.Get<WeaponAim>();

    public TakenEffectController? EffectController
    {
        get => effectController = effectController.OrNone() ?? Get<TakenEffectController>();
        set => effectController = value;
    }

    public override Bounds BoundsAnimator => isCustomBounds ? customBound : base.BoundsAnimator;

    private bool HasTurn => currentTeamTurn?.Value == TeamID;

    public bool IsFoeOf(Character other) => TeamID != other.TeamID;

    public void UpdateViewTurn() => curentTurnLayer?.SetActive(HasTurn);

    public void UpdateTrajectorView()
    {
        if (TrajectorPath is { } preview)
            preview.IsShowTrajector =
                MovementState.CurrentState == MovementStates.Idle && WeaponAim is not null && HasTurn;
    }

    public void ChangeTurn()
    {
        if (TrajectorPath is { } preview)
            preview.PowerFactor = 0;
        UpdateViewTurn();
        UpdateTrajectorView();
    }

    /// <summary>Floods the model with its fill colour and lets it fade, over two seconds.</summary>
    public void FlashModel()
    {
        if (Animator?.Get<Renderer>() is not { } model)
            return;
        new Sequence(this).Then(FillTo(FlashPeak)).Then(FillTo(0));

        Tween FillTo(float amount) =>
            Tweens.To(this, () => model.FlashAmount, now => model.FlashAmount = now, amount, 1);
    }

    public void Troll() => trollFeedbacks?.Play(Position);

    public void OnBusEvent(StateChangeEvent<MovementStates> change)
    {
        if (change.Target == SceneObject && change.NewState != MovementStates.Walking)
            UpdateTrajectorView();
    }

    protected override void OnEnable()
    {
        UpdateViewTurn();
        UpdateTrajectorView();
        currentTeamTurn?.AddListener(ChangeTurn);
        GlobalEventBus.AddListener<StateChangeEvent<MovementStates>>(this);
    }

    protected override void OnDisable()
    {
        currentTeamTurn?.RemoveListener(ChangeTurn);
        GlobalEventBus.RemoveListener<StateChangeEvent<MovementStates>>(this);
    }
}

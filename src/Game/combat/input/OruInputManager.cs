namespace Oru.Valdrun;

/// <summary>The battle's input: it drives only while the battle is on, keeps the aim, and counts shots.</summary>
public sealed class OruInputManager : InputManager
{
    private const string FirstShotKey = "first_shoot";

    /// <summary>Presses of the fire button in this battle, whether or not a shell left.</summary>
    public static int totalFire;

    public required Vector2Variable inputJoystickDirection;
    public required StateLevelGameVariable currentState;

    private Camera? _camera;

    static OruInputManager() => Runtime.OnEachStart(() => totalFire = 0);

    public static OruInputManager? Instance => Current as OruInputManager;

    /// <summary>As a finger does, the pointer still counts in the frame in which it is lifted.</summary>
    public static bool IsGlobalTouch => Input.PointerHeld || Input.PointerReleased;
    public static Vector2 GlobalTouchPos => TouchThrough(Camera.Main);
    public static TouchStatus GlobalTouchPhase =>
        Input.PointerPressed ? TouchStatus.BEGAN
        : Input.PointerHeld ? TouchStatus.PRESSING
        : TouchStatus.END;

    public Camera? Camera
    {
        get => _camera ??= Camera.Main;
        set => _camera = value;
    }

    public bool IsTouch => IsGlobalTouch;
    public Vector2 TouchPos => TouchThrough(Camera);
    public TouchStatus TouchPhase => GlobalTouchPhase;

    protected override bool AcceptsKeys => base.AcceptsKeys && currentState.Value.TakesInput();

    public override void SetHorizontalMovement(float value) =>
        base.SetHorizontalMovement(currentState.Value.TakesInput() ? value : 0);

    /// <summary>A zero direction is ignored, so the gun stays where it was when the stick is let go.</summary>
    public void setAimDirection(Vector2 direction)
    {
        if (direction != default)
            inputJoystickDirection.Value = direction;
    }

    public override void ShootButtonDown()
    {
        base.ShootButtonDown();
        if (FirstTime.Claim(FirstShotKey))
            OruManager.Instance?.LogEvent(TankConstrant.AnalyticEvent.behavior_1st_shot);
        totalFire++;
    }

    protected override void OnWake()
    {
        base.OnWake();
        totalFire = 0;
    }

    protected override void OnEnable() => currentState.AddListener(OnChangeState);

    protected override void OnDisable() => currentState.RemoveListener(OnChangeState);

    private static Vector2 TouchThrough(Camera? camera) =>
        IsGlobalTouch && camera is not null ? camera.ScreenToWorld(Input.Pointer) : default;

    private void OnChangeState()
    {
        if (currentState.Value != StateLevelGame.PLAY)
            PrimaryMovement = default;
    }
}

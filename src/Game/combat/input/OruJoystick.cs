using Oru.Audio;

namespace Oru.Valdrun;

/// <summary>
/// The aim stick. It appears under the pointer and moves the aim from where it is, so touching it changes nothing.
/// It works in the space of the canvas that it is on, and so does not care where the camera goes.
/// </summary>
public sealed class OruJoystick : Component, IPressHandler, IDragHandler
{
    private const string FirstDragKey = "first_keo";
    private const float SettleSeconds = 0.2f;

    /// <summary>The degrees that the stick turns between two haptic ticks.</summary>
    private const float TickAngle = 0.698f;

    public required Vector2Variable inputDirection;
    public required SceneObject knobBack;
    public required SceneObject JoystickBG;

    /// <summary>The drag that gives full power, in canvas units.</summary>
    public float MaxRange = 240;

    private Vector2? _neutralPosition;
    private Vector2 _startTouchPos;
    private Vector2 _centerTouchPos;
    private Vector2 cacheInputSnap;
    private bool checkEvent;

    /// <summary>Gets the aim, of a length from 0 to 1, in every frame of a drag.</summary>
    public Vector2Callbacks JoystickEvent { get; } = [];
    public Callbacks JoystickRelease { get; } = [];

    /// <summary>The aim when the stick was last touched.</summary>
    public Vector2 CacheDirection { get; set; }
    public float CacheFactor => CacheDirection.Length();
    public Vector2 DirectionDrag { get; private set; }
    public float FactorDrag => DirectionDrag.Length() / MaxRange;
    public bool IsDragging { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Initialize();
        cacheInputSnap = CacheDirection = inputDirection.Value;
        JoystickBG.Position = knobBack.Position = _startTouchPos = pointer.OnCanvas;
        DirectionDrag = CacheDirection * MaxRange;
        _centerTouchPos = _startTouchPos - DirectionDrag;
        IsDragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        DirectionDrag = (pointer.OnCanvas - _centerTouchPos).ClampLength(MaxRange);
        knobBack.Position = _startTouchPos + (pointer.OnCanvas - _startTouchPos).ClampLength(MaxRange);

        var knob = knobBack.Position - _centerTouchPos;
        if (
            cacheInputSnap != default
            && MathF.Abs(Num.DeltaAngle(cacheInputSnap.Heading(), knob.Heading())) <= TickAngle
        )
            return;
        cacheInputSnap = knob;
        OruSoundManager.Instance?.Haptic(HapticType.LightImpact);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        OruSoundManager.Instance?.Haptic(HapticType.MediumImpact);
        JoystickRelease.Invoke();
        LetGo();
    }

    protected override void OnStart() => CallAfter(SettleSeconds, Initialize);

    protected override void OnDisable() => LetGo();

    protected override void OnUpdate()
    {
        if (!IsDragging)
            return;
        JoystickEvent.Invoke(DirectionDrag / MaxRange);
        if (checkEvent || DirectionDrag == default)
            return;
        checkEvent = true;
        if (FirstTime.Claim(FirstDragKey))
            OruManager.Instance?.LogEvent(TankConstrant.AnalyticEvent.behavior_movement_1st);
    }

    // Anchored, so that the rest position holds when the window is resized.
    private void Initialize() => _neutralPosition ??= JoystickBG.Rect.AnchoredPosition;

    private void LetGo()
    {
        IsDragging = false;
        if (_neutralPosition is not { } rest)
            return;
        JoystickBG.Rect.AnchoredPosition = rest;
        knobBack.Position = JoystickBG.Position;
    }
}

namespace Oru.Valdrun;

/// <summary>The drive control: it jumps under the pointer, and steers to the side that its knob is dragged to.</summary>
public sealed class JoystckTwoSide : Component, IPressHandler, IDragHandler
{
    public required SceneObject backGround;
    public required SceneObject knob;

    /// <summary>How far the knob can go from where the press began, in canvas units.</summary>
    public float maxSize;

    /// <summary>Hears -1, 0 or 1 in every frame.</summary>
    public readonly FloatCallbacks OnClickSide = [];
    public required StateLevelGameVariable currentState;

    /// <summary>The rest position, from the anchors, so that it holds when the window changes its shape.</summary>
    private Vector2 cachePos;
    private Vector2 pointDownPos;
    private bool checkEvent;

    public bool IsDragging { get; private set; }

    private bool CanSteer => currentState.Value.TakesInput();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!CanSteer)
            return;
        IsDragging = true;
        backGround.Position = knob.Position = pointDownPos = pointer.OnCanvas;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanSteer && IsDragging)
            knob.Position =
                pointDownPos + Vec.Right * Math.Clamp(pointer.OnCanvas.X - pointDownPos.X, -maxSize, maxSize);
    }

    public void OnEndDrag(PointerEvent pointer) => Release();

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnWake() => cachePos = knob.Rect.AnchoredPosition;

    protected override void OnUpdate()
    {
        var steering = IsDragging && CanSteer;
        OnClickSide.Invoke(steering ? Num.Sign(knob.Position.X - backGround.Position.X) : 0);
        if (!steering || checkEvent)
            return;
        checkEvent = true;
        if (FirstTime.Claim(TankConstrant.SaveTag.FIRST_JOYSTICK_DIRECTION))
            OruManager.Instance?.LogEvent("behavior_change_angle_power_1st");
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        IsDragging = false;
        backGround.Rect.AnchoredPosition = knob.Rect.AnchoredPosition = cachePos;
        OnClickSide.Invoke(0);
    }
}

namespace Oru.Valdrun;

/// <summary>Darkens the screen around one target, points at it, and lets the pointer through only there.</summary>
public sealed class BoxTutorial : Component, EventListener<TutorialEvent>, IRaycastFilter
{
    private const float ClosingInSeconds = 0.5f;
    private const float ClosingInFrom = 5;

    public required Sprite defaultMask;

    /// <summary>The dark layer.</summary>
    public required UIElement container;

    /// <summary>The cut-out: an image whose first child is the hand.</summary>
    public required UIElement circle;

    /// <summary>Stops all input until the cut-out has closed in. It needs a canvas of its own, to escape the filter.</summary>
    public required SceneObject blockTouch;

    private SceneObject? cacheDuplicateObject;
    private Callbacks? onClickCache;
    private TutorialEvent cacheEvent;
    private Routine? showing;

    public SceneObject hand { get; private set; } = null!;

    /// <summary>Where touches pass, on the canvas.</summary>
    public Bounds cacheRect { get; private set; }

    public bool IsFocused { get; private set; }

    /// <summary>A request has come, and its delay is not over.</summary>
    public bool IsWaiting => showing is { IsRunning: true };

    public void OnBusEvent(TutorialEvent request)
    {
        LetGoOfTarget();
        StopShowing();
        (cacheEvent, onClickCache) = (request, request.OnClick);
        showing = StartRoutine(showTutorial());
    }

    public void CloseBox()
    {
        LetGoOfTarget();
        cacheEvent.onCloseBox?.Invoke();
        Hide();
    }

    /// <summary>Drops the request, shown or still waiting, without telling its sender.</summary>
    public void Dismiss()
    {
        StopShowing();
        cacheEvent = default;
        CloseBox();
    }

    public bool TakesPointer(Vector2 screenPoint)
    {
        if (!OruInputManager.IsGlobalTouch || !container.SceneObject.Active)
            return false;
        if (!cacheRect.Contains(Canvas.FromScreen(screenPoint)))
            return true;
        var lifted = OruInputManager.Instance is null && OruInputManager.GlobalTouchPhase == TouchStatus.END;
        if (lifted && onClickCache is null)
        {
            CancelCalls(CloseBox);
            CallAfter(Time.Delta, CloseBox);
        }
        return false;
    }

    protected override void OnWake()
    {
        // In a holder of its own, the hand is not scaled with the cut-out.
        hand = circle.SceneObject.Parent!.Child("HandHolder");
        hand.Active = false;
        circle.SceneObject.Children[0].SetParent(hand, keepWorldPose: false);
    }

    protected override void OnEnable() => GlobalEventBus.AddListener(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener(this);

    /// <summary>Keeps up with a target that moves, as when the window changes shape.</summary>
    protected override void OnLateUpdate()
    {
        if (IsFocused && !IsWaiting && cacheEvent.positionUpate is { } position)
            MoveTo(position());
    }

    private static Vector2 Shaped(Vector2 size, Sprite? mask) => mask is null ? new(MathF.Max(size.X, size.Y)) : size;

    private IEnumerable<Wait> showTutorial()
    {
        var request = cacheEvent;
        blockTouch.Active = true;
        yield return Wait.Seconds(request.delay);

        IsFocused = true;
        container.show();
        LetGoOfTarget();
        onClickCache?.Add(CloseBox);

        var size = Shaped(request.focusRect.Size, request.mask);
        var ratio = (request.scaleUpdate?.Invoke() ?? request.scale) / SceneObject.Scale;
        cacheRect = Bounds.Around(default, Vector2.Abs(size * ratio.X * SceneObject.Scale));

        circle.show();
        hand.Active = true;
        circle.SceneObject.Require<Image>().Sprite = request.mask ?? defaultMask;
        circle.SceneObject.LocalScale = ratio;
        CloseIn(request.rectMask is { } drawn ? Shaped(drawn.Size, request.mask) : size, atOnce: request.noScale);

        cacheDuplicateObject.OrNone()?.Destroy();
        if (request is { duplicateType: true, elementDuplicate: { } original })
            cacheDuplicateObject = StillCopy.Of(original, SceneObject);
        MoveTo(request.positionUpate?.Invoke() ?? request.focusRect.Center);
        hand.SiblingIndex = int.MaxValue;
    }

    private void CloseIn(Vector2 size, bool atOnce)
    {
        var rect = circle.SceneObject.Rect;
        rect.SizeDelta = atOnce ? size : size * ClosingInFrom;
        blockTouch.Active = !atOnce;
        if (atOnce)
            return;
        Tweens
            .To(this, () => rect.SizeDelta, now => rect.SizeDelta = now, size, ClosingInSeconds)
            .Eased(Ease.OutExpo)
            .OnComplete(() => blockTouch.Active = false);
    }

    private void MoveTo(Vector2 center)
    {
        cacheRect = Bounds.Around(center, cacheRect.Size);
        circle.SceneObject.Position = hand.Position = center;
        if (cacheDuplicateObject.IsAlive() && cacheEvent.elementDuplicate is { } original)
            cacheDuplicateObject.Position = original.Position;
    }

    private void LetGoOfTarget() => onClickCache?.Remove(CloseBox);

    private void StopShowing()
    {
        showing?.Stop();
        Tweens.Kill(this);
        blockTouch.Active = false;
    }

    private void Hide()
    {
        if (!IsFocused)
            return;
        IsFocused = hand.Active = false;
        container.close();
        circle.close();
        cacheDuplicateObject.OrNone()?.Destroy();
    }
}

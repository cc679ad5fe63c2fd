namespace Oru.Valdrun;

/// <summary>Covers every change of scene, by scaling its own object.</summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Counts 1 from the start of the covering to the end of the uncovering.</summary>
    public required IntVariable showGlobalCanvas;

    /// <summary>Takes the pointer for that time.</summary>
    public required Image blackLayer;

    public required GameEvent onLoadingScene;
    public required GameEvent onFadeInCompleteEvent;
    public required GameEvent onSceneLoaded;
    public float fadingInTime;
    public Curve fadingInCurve = Curve.Linear;

    /// <summary>The scale at which the screen is covered.</summary>
    public float middleScale = 1;

    public float fadingOutTime;

    /// <summary>The scale at which the overlay is out of the way.</summary>
    public float fadingOutScale;

    public Curve fadingOutCurve = Curve.Linear;

    private bool firstLoad = true;
    private bool counted;
    private Tween? uncovering;

    public static LoadingScreen? Instance => SingletonSlot<LoadingScreen>.Stored;

    protected override void OnWake()
    {
        if (Instance is null)
            SingletonSlot<LoadingScreen>.Stored = this;
        else
            SceneObject.Destroy();
    }

    protected override void OnEnable()
    {
        if (Instance != this)
            return;
        onLoadingScene.AddListener(StartTransitioning);
        onSceneLoaded.AddListener(StartFadingOut);
    }

    protected override void OnDisable()
    {
        onLoadingScene.RemoveListener(StartTransitioning);
        onSceneLoaded.RemoveListener(StartFadingOut);
    }

    private void StartTransitioning()
    {
        uncovering?.Kill();
        SetShown(true);
        if (firstLoad)
            OnCovered();
        else
            Scale(fadingOutScale, middleScale, fadingInTime, fadingInCurve).OnComplete(OnCovered);
        firstLoad = false;
    }

    private void OnCovered()
    {
        Time.Scale = 1;
        onFadeInCompleteEvent.Raise();
    }

    private void StartFadingOut() =>
        uncovering = Scale(middleScale, fadingOutScale, fadingOutTime, fadingOutCurve)
            .OnComplete(() => SetShown(false));

    /// <summary>Overlapping requests end in one uncovering, so they count once.</summary>
    private void SetShown(bool shown)
    {
        blackLayer.RaycastTarget = shown;
        if (counted == shown)
            return;
        counted = shown;
        showGlobalCanvas.Value += shown ? 1 : -1;
    }

    private Tween Scale(float from, float to, float seconds, Curve curve) =>
        SceneObject.TweenScale(to, seconds).From(new(from)).Eased(curve).Unscaled();
}

namespace Oru.Valdrun;

/// <summary>
/// The battle camera: it shows each team, zooms out to the field, follows the player, lets the player zoom and pan,
/// and keeps the view inside the level.
/// </summary>
public sealed partial class CameraController : Component
{
    public required Camera _camera;

    /// <summary>The rig that is moved; the camera inside it is free to shake.</summary>
    public required SceneObject moveCam;

    // Insets of the four anchor lines from the view's edges.
    public float anchorBoundTop;
    public float anchorBoundBot;
    public float anchorBoundLeft;
    public float anchorBoundRight;

    /// <summary>The insets are fractions of the view, not world units.</summary>
    public bool relativeAnchor;
    public required CharacterCollection characterCollection;
    public required StringGameEvent focusTargetEvent;
    public required SceneObjectGameEvent zoomToFitEventPiorityTarget;
    public required SceneObjectVariable FollowTarget;
    public required BoundsVariable boundLevel;
    public required StateLevelGameVariable currentStateGame;

    /// <summary>Seconds that showing a team or zooming out takes.</summary>
    public float speedTimeFocus = 1;

    /// <summary>Half the view's height when a team is shown, and the closest zoom.</summary>
    public float sizeFocusTurn = 5.4f;
    public float maxSizeCam = 10;

    /// <summary>From a team's feet to the middle of the view that shows it.</summary>
    public Vector2 focusOffset;

    /// <summary>How far up the view the followed object is kept, as a fraction of its height.</summary>
    public float verticalTargetAnchorFromBot = 0.3f;
    public Curve easeFocusZoomTarget = Curve.Linear;
    public Curve easeFocusMoveTarget = Curve.Linear;

    public float Height => 2 * _camera.Size;
    public float Width => Height * Screen.Aspect;
    public Bounds Bounds => Bounds.Around(Rig, new(Width, Height));
    public float BoundLeft => Rig.X + BoundLeftWithWidth(Width, anchorBoundLeft, relativeAnchor);
    public float BoundRight => Rig.X + BoundRightWithWidth(Width, anchorBoundRight, relativeAnchor);
    public float BoundTop => Rig.Y + BoundTopWithHeight(Height, anchorBoundTop, relativeAnchor);
    public float BoundBot => Rig.Y + BoundBotWithHeight(Height, anchorBoundBot, relativeAnchor);

    private Vector2 Rig
    {
        get => moveCam.Position;
        set => moveCam.Position = value;
    }

    public static float BoundRightWithWidth(float size, float anchor, bool relative) =>
        size / 2 - (relative ? size : 1) * anchor;

    public static float BoundLeftWithWidth(float size, float anchor, bool relative) =>
        -BoundRightWithWidth(size, anchor, relative);

    public static float BoundTopWithHeight(float size, float anchor, bool relative) =>
        BoundRightWithWidth(size, anchor, relative);

    public static float BoundBotWithHeight(float size, float anchor, bool relative) =>
        BoundLeftWithWidth(size, anchor, relative);

    public void UpdateBound()
    {
        // A zoom that is under way aims at the old bounds.
        StopZooming();
        maxSizeCam = boundLevel.Value.Extents.Y;
        _camera.Size = 0.95f * maxSizeCam;
    }

    protected override void OnEnable()
    {
        UpdateBound();
        focusTargetEvent.AddListener(FocusTarget);
        zoomToFitEventPiorityTarget.AddListener(ZoomToFit);
        GlobalEventBus.AddListener<StateChangeEvent<MovementStates>>(this);
        FollowTarget.AddListener(OnNewFollowTarget);
        boundLevel.AddListener(UpdateBound);
    }

    protected override void OnDisable()
    {
        focusTargetEvent.RemoveListener(FocusTarget);
        zoomToFitEventPiorityTarget.RemoveListener(ZoomToFit);
        GlobalEventBus.RemoveListener<StateChangeEvent<MovementStates>>(this);
        FollowTarget.RemoveListener(OnNewFollowTarget);
        boundLevel.RemoveListener(UpdateBound);
    }

    protected override void OnUpdate()
    {
        var playing = currentStateGame.Value == StateLevelGame.PLAY;
        if (playing)
            ReadPointer();
        else
            pressed = false;
        if (FollowTarget.Value.OrNone() is { } target)
        {
            if (cancelAllMotionCam)
                cancelAllMotionCam = Bounds.Contains(target.Position);
            else if (playing && !IsZooming)
                Follow(target.Position);
        }
        KeepInsideLevel();
    }

    /// <summary>A view larger than the level ends up on its right and top edges.</summary>
    private void KeepInsideLevel()
    {
        var (view, level, rig) = (Bounds, boundLevel.Value, Rig);
        if (view.Min.X < level.Min.X)
            rig.X = level.Min.X + view.Extents.X;
        if (view.Max.X > level.Max.X)
            rig.X = level.Max.X - view.Extents.X;
        if (view.Min.Y < level.Min.Y)
            rig.Y = level.Min.Y + view.Extents.Y;
        if (view.Max.Y > level.Max.Y)
            rig.Y = level.Max.Y - view.Extents.Y;
        Rig = rig;
    }
}

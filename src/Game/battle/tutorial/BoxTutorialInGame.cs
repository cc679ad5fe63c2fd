/*
 * Shows one guide at a time over the battle. A request notes the layers of the target's renderers
 * in lifted, moves them to the guide layer and places the text; OnUpdate then counts down the
 * reading time and after it closes the guide on a touch. Closing or a new request puts the noted
 * layers back.
 */
namespace Oru.Valdrun;

/// <summary>Lifts one thing in the battle above a dark layer, with a text beside it, until the next touch.</summary>
public sealed class BoxTutorialInGame : Component, EventListener<TutorialEventInGame>
{
    private const float ReadingSeconds = 2;

    /// <summary>A text of the world.</summary>
    public required Text textGuide;
    public required UIElement blackLayer;
    public FeedbackPlayer? onShowGuideFeedBack;

    private readonly List<(Renderer Renderer, SortingLayer Layer)> lifted = [];
    private TutorialEventInGame? cacheEvent;

    /// <summary>Real seconds left before a touch can close the guide.</summary>
    private float timeDelay;

    public bool IsShown => cacheEvent is not null;
    public bool AwaitsTouch => IsShown && timeDelay <= 0;

    public void OnBusEvent(TutorialEventInGame request)
    {
        // Must come before the loop: if the same object is still lifted, the loop would record
        // Guide as its own layer, and it would never come down.
        PutBack();
        foreach (var renderer in request.objectToFocus.GetAllInChildren<Renderer>())
        {
            lifted.Add((renderer, renderer.SortingLayer));
            renderer.SortingLayer = SortingLayer.Guide;
        }
        (cacheEvent, timeDelay) = (request, ReadingSeconds);
        textGuide.Value = request.guideString;
        textGuide.SceneObject.Position = request.objectToFocus.Position + request.deltaPos;
        textGuide.SceneObject.Active = true;
        blackLayer.show();
        onShowGuideFeedBack?.Play();
    }

    protected override void OnEnable() => GlobalEventBus.AddListener(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener(this);

    protected override void OnUpdate()
    {
        if (!IsShown)
            return;
        // Unscaled time keeps the countdown running even when game time is slowed or stopped.
        if (timeDelay > 0)
            timeDelay -= Time.UnscaledDelta;
        else if (OruInputManager.Instance is { IsTouch: true })
            Close();
    }

    private void Close()
    {
        cacheEvent = null;
        PutBack();
        blackLayer.close();
        textGuide.SceneObject.Active = false;
        onShowGuideFeedBack?.Stop();
    }

    private void PutBack()
    {
        foreach (var (renderer, layer) in lifted)
            renderer.SortingLayer = layer;
        // Emptied, so that a later call cannot force outdated layers onto these renderers.
        lifted.Clear();
    }
}

/*
 * Answers each spawn request by taking an icon from the pool, placing it on the canvas where the
 * request's world position appears, and running a sequence that grows it and then flies it to the
 * target. The requester's callback runs when the sequence completes, or at once if the pool has no
 * icon to give, so a reward that waits for it isn't lost.
 */
namespace Oru.Valdrun;

/// <summary>Flies reward icons from the battlefield to their counters.</summary>
public sealed class IconHomming : Component, EventListener<SpawnIconHommingEvent>
{
    private const float GrowSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;

    public required ObjectPooler rewardTemplatePooler;

    public void OnBusEvent(SpawnIconHommingEvent request)
    {
        if (rewardTemplatePooler.GetPooledSceneObject() is not { } icon)
        {
            request.onComplete?.Invoke();
            return;
        }
        icon.SetParent(SceneObject, keepWorldPose: false);
        icon.Require<Image>().Sprite = request.icon;
        icon.Position = Canvas.FromWorld(request.pos);
        icon.Active = true;
        // Growth takes 0.3 s, then move and shrink share the next 0.5 s. Without a target the icon
        // shrinks where it is.
        new Sequence(icon)
            .Then(icon.TweenScale(1, GrowSeconds).From(Vector2.Zero))
            .Then(icon.TweenScale(0.5f, FlightSeconds))
            .With(icon.TweenPosition((request.target.OrNone() ?? icon).Position, FlightSeconds))
            .OnComplete(() =>
            {
                request.onComplete?.Invoke();
                icon.Active = false;
            });
    }

    protected override void OnEnable() => GlobalEventBus.AddListener<SpawnIconHommingEvent>(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener<SpawnIconHommingEvent>(this);
}

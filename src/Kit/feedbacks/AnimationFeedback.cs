namespace Valdrun.Kit;

/// <summary>Has the character that this item hangs on play a gesture, such as "attack" or "hit".</summary>
public sealed class AnimationFeedback(string clip) : FeedbackItem
{
    public string Clip => clip;

    protected override void CustomPlay(Vector2 position, float attenuation) =>
        GetInParents<KitCharacter>()?.Animator?.Gesture(Clip);
}

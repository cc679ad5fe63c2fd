namespace Valdrun.Content;

/// <summary>What the player sees, hears and feels of an event, as feedback players on an object.</summary>
public static class Feedbacks
{
    public static FeedbackPlayer Feedback(this SceneObject owner, string name, params FeedbackItem[] items) =>
        FeedbackPlayer.Under(owner, name, items);

    /// <param name="shake">In world units; a shell's is about 0.1 and a tank's death 0.3.</param>
    public static FeedbackPlayer Blast(
        this SceneObject owner,
        Template effect,
        string sound,
        float shake,
        params FeedbackItem[] more
    ) => owner.Feedback(effect.Name, [new SpawnFeedback(effect), Sounds.Feedback(sound), Shake(shake), .. more]);

    /// <summary>The harder, the longer.</summary>
    public static FeedbackItem Shake(float amplitude) => new CameraShakeFeedback(amplitude, 0.1f + amplitude);

    /// <summary>Spawns an effect at a weapon's muzzle, pointing the way it fires.</summary>
    public static FeedbackItem AtMuzzle(Weapon weapon, Template effect) =>
        new CallFeedback(at => Pools.For(effect).Spawn(effect, at, weapon.Forward.Heading()));
}

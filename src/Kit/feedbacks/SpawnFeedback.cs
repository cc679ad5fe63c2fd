namespace Valdrun.Kit;

/// <summary>Puts a pooled effect at the position of each play. The effect despawns itself.</summary>
public sealed class SpawnFeedback(Template effect) : FeedbackItem
{
    public Vector2 Offset;

    /// <summary>Turns the effect as this item's object is turned.</summary>
    public bool InheritRotation;

    protected override void CustomPlay(Vector2 position, float attenuation) =>
        Pools.For(effect).Spawn(effect, position + Offset, InheritRotation ? SceneObject.Rotation : 0);
}

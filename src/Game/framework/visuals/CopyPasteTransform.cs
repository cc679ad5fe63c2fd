/*
 * Copies rotation, position and scale from source to destiny when played, each only if its flag is
 * set; the play's own position and attenuation have no effect here.
 */
namespace Oru.Valdrun;

/// <summary>A feedback that gives one object the pose of another.</summary>
public sealed class CopyPasteTransform : FeedbackItem
{
    public required SceneObject source;
    public required SceneObject destiny;
    public bool isCopyPosition;
    public bool isCopyRotation;
    public bool isCopyScale;

    protected override void CustomPlay(Vector2 position, float attenuation)
    {
        if (isCopyRotation)
            destiny.Rotation = source.Rotation;
        if (isCopyPosition)
            destiny.Position3 = source.Position3;
        if (isCopyScale)
            destiny.LocalScale = source.LocalScale;
    }
}

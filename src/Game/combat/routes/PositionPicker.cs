namespace Oru.Valdrun;

/// <summary>Glides its object to one of several authored places.</summary>
public sealed class PositionPicker : Component
{
    private const float GlideSeconds = 0.5f;

    public Vector2[] positions = [];
    public bool isLocal;

    public void SetPositionIndex(int index)
    {
        if (isLocal)
            SceneObject.TweenLocalPosition(positions[index], GlideSeconds);
        else
            SceneObject.TweenPosition(positions[index], GlideSeconds);
    }
}

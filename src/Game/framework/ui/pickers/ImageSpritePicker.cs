namespace Quillet.Core;

/// <summary>Shows one of several pictures in its object's image.</summary>
public sealed class ImageSpritePicker : Component
{
    public Sprite[] frames = [];

    /// <summary>Gives the image its picture's own size.</summary>
    public bool isPixelPerfect;

    private Image Image => field ??= SceneObject.Require<Image>();

    public void setFrameIndex(int index)
    {
        if (index >= 0 && index < frames.Length)
            Image.Sprite = frames[index];
        if (isPixelPerfect)
            Image.SetNativeSize();
    }

    public void setFrameIndex(bool second) => setFrameIndex(second ? 1 : 0);
}

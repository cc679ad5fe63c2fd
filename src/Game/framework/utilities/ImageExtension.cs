/// <summary>Puts pictures into images.</summary>
public static class ImageExtension
{
    /// <summary>With a box, the image takes the largest size in it that keeps the picture's shape, or hides without one.</summary>
    public static void SetSprite(this Image image, Sprite? sprite, Vector2 box = default)
    {
        image.Sprite = sprite;
        if (box == default)
            return;
        if (sprite is null)
        {
            image.SceneObject.Active = false;
            return;
        }
        var size = sprite.Size;
        var width = MathF.Truncate(size.X / (size.Y / box.Y));
        image.Rect.SizeDelta = Vector2.Truncate(
            box.X < width ? new(box.X, size.Y / (size.X / box.X)) : new(width, box.Y)
        );
    }
}

/*
 * Builds a display-only duplicate of a widget tree by recursion. Of makes a child under the given
 * parent, copies its placement, adds fresh Image and Text components through PictureOf and
 * WordsOf, then calls itself for the active children with the new copy as their parent. Other
 * components are not carried over, and later changes to the original's values do not reach the
 * copy.
 */
namespace Oru.Valdrun;

/// <summary>A widget's pictures and texts as they stand, with nothing that moves or takes the pointer.</summary>
internal static class StillCopy
{
    public static SceneObject Of(SceneObject original, SceneObject parent)
    {
        var copy = parent.Child(original.Name);
        (copy.Rect.Pivot, copy.Rect.SizeDelta) = (original.Rect.Pivot, original.Rect.Size);
        (copy.Position, copy.Rotation, copy.Scale) = (original.Position, original.Rotation, original.Scale);
        if (original.Get<Image>() is { } image)
            copy.Add(PictureOf(image));
        if (original.Get<Text>() is { } text)
            copy.Add(WordsOf(text));
        // A child that is hidden now stays absent from the copy, even if the original shows it
        // later.
        foreach (var child in original.Children.Where(child => child.Active))
            Of(child, copy);
        return copy;
    }

    private static Image PictureOf(Image image) =>
        new()
        {
            Sprite = image.Sprite,
            Color = image.Color,
            PreserveAspect = image.PreserveAspect,
            PixelSize = image.PixelSize,
            RaycastTarget = false,
        };

    private static Text WordsOf(Text text) =>
        new()
        {
            Value = text.Value,
            FontSize = text.FontSize,
            Color = text.Color,
            OutlineColor = text.OutlineColor,
            Alignment = text.Alignment,
            Wrap = text.Wrap,
        };
}

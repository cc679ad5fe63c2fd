/*
 * Saves callers the detour through SceneObject, list indexes and whole-vector assignments.
 */
namespace Ambrel;

/// <summary>Shorthands for lists and layout rectangles.</summary>
public static class Extensions
{
    /// <summary>
    /// An empty list throws; there is no default result.
    /// </summary>
    public static T Last<T>(this IList<T> list) => list[^1];

    public static UiRect rectTransform(this Component component) => component.SceneObject.Rect;

    public static UiRect rectTransform(this SceneObject target) => target.Rect;

    /// <summary>
    /// Writes the whole vector back, keeping X.
    /// </summary>
    public static void SetAnchoredPositionY(this UiRect rect, float y) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
}

/*
 * Each shortcut passes Tweens.To a reader and a writer of one property. The reader runs when the
 * tween begins, not when it is made, so a step queued in a sequence starts from where earlier
 * steps left the object.
 */
namespace Valdrun.Engine;

/// <summary>Tweens of the common properties. The target of each is the scene object that it changes.</summary>
public static class TweenShortcuts
{
    public static ValueTween<Vector2> TweenPosition(this SceneObject o, Vector2 to, float seconds) =>
        Tweens.To(o, () => o.Position, v => o.Position = v, to, seconds);

    public static ValueTween<Vector2> TweenLocalPosition(this SceneObject o, Vector2 to, float seconds) =>
        Tweens.To(o, () => o.LocalPosition, v => o.LocalPosition = v, to, seconds);

    public static ValueTween<Vector2> TweenScale(this SceneObject o, Vector2 to, float seconds) =>
        Tweens.To(o, () => o.LocalScale, v => o.LocalScale = v, to, seconds);

    public static ValueTween<Vector2> TweenScale(this SceneObject o, float to, float seconds) =>
        o.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// Degrees are blended as plain numbers, not the shorter way round: a start read as 350 with a
    /// target of 10 turns back through 180.
    /// </summary>
    public static ValueTween<float> TweenRotation(this SceneObject o, float localDegrees, float seconds) =>
        Tweens.To(o, () => o.LocalRotation, v => o.LocalRotation = v, localDegrees, seconds);

    /// <summary>
    /// To kill this by target, pass the scene object, not the rect.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchoredPosition(this UiRect r, Vector2 to, float seconds) =>
        Tweens.To(r.SceneObject, () => r.AnchoredPosition, v => r.AnchoredPosition = v, to, seconds);
}

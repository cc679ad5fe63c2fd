/*
 * Builds feedback players that a screen keeps and plays at a widget. Cheer creates its ring, stars
 * and word once, unseen, and each play restarts them; Refusal shakes the widget by turning it. The
 * motion runs on unscaled time, so it goes on while Time.Scale is 0.
 */
namespace Valdrun.Content;

/// <summary>How a screen answers a gain or a refusal.</summary>
public static class Cheers
{
    /// <summary>A ring and a burst of stars from a widget, which jumps; a word may rise from it.</summary>
    public static FeedbackPlayer Cheer(this ISceneNode widget, string sound, string word = "", int stars = 26)
    {
        var place = widget.Group("Cheer");
        var ring = place.Picture("fx/ring", 420, 420).Tinted(Color.Clear);
        var burst = place.Add(Stars(stars));
        var label = place.Label(word, 64).Tinted(Color.Clear);
        return FeedbackPlayer.Under(place, "Feedback", Sounds.Feedback(sound), new CallFeedback(_ => Play()));

        void Play()
        {
            burst.Clear();
            burst.Play();
            widget.Jump();
            // Without this, a second cheer within 1.1 seconds would leave two tweens writing to
            // the same ring and label.
            Tweens.Kill(place);
            Tweens.Progress(place, 1.1f, Show).Eased(Ease.Linear).Unscaled();
        }

        void Show(float t)
        {
            // Fast at first, then slow: halfway through, spread is already 0.94, the ring's scale
            // 1.33 and its opacity 0.06. The tween is linear because the easing is done here.
            var spread = 1 - MathF.Pow(1 - t, 4);
            ring.Scaled(0.3f + 1.1f * spread).Color = Palette.Gold.Faded(1 - spread);
            // Opacity is 1 at t = 0.7, a half at 0.85 and 0 at the end, so nothing has to be
            // hidden afterwards.
            label.At(0, 20 + 110 * spread).Color = Palette.Gold.Faded(Num.InverseLerp(1, 0.7f, t));
        }
    }

    /// <summary>A buzz, and a widget that shakes its head.</summary>
    public static FeedbackPlayer Refusal(this ISceneNode widget) =>
        FeedbackPlayer.Under(
            widget.SceneObject,
            "Refusal",
            Sounds.Feedback(Sfx.Refusal),
            new CallFeedback(_ =>
                Tweens
                    .Progress(widget.SceneObject, 0.45f, t => widget.Turned(4 * (1 - t) * Num.Sin(t * 1080)))
                    .Eased(Ease.Linear)
                    .Unscaled()
            )
        );

    /// <summary>For a widget whose own scale is 1.</summary>
    public static void Jump(this ISceneNode widget, float amount = 0.14f) =>
        widget.SceneObject.TweenScale(1, 0.4f).From(new(1 + amount)).Eased(Ease.OutBack).Unscaled();

    /// <summary>
    /// PlayOnEnable is off so that the stars wait for Play and don't burst when the screen opens.
    /// </summary>
    private static ParticleSystem Stars(int count) =>
        new()
        {
            Sprites = Art.All("fx/star", "fx/spark"),
            Colors = [Palette.Gold, Palette.Cream, Color.White],
            PlayOnEnable = false,
            Burst = count,
            Speed = (500, 1300),
            Drag = 4,
            Gravity = 300,
            Lifetime = (0.6f, 1.1f),
            Size = (28, 58),
            Spin = (-300, 300),
            UnscaledTime = true,
        };
}

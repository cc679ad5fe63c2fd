namespace Valdrun.Content;

/// <summary>Small motions that keep a screen alive. They run on real time whenever their object is active.</summary>
public static class Motion
{
    /// <summary>Swells and shrinks by a share of its size. For a button, put it on a group around the button.</summary>
    public static T Pulsing<T>(this T node, float amount = 0.05f, float seconds = 1.1f)
        where T : ISceneNode
    {
        var (target, rest) = (node.SceneObject, node.SceneObject.LocalScale);
        return node.With(new Hooks { EachFrame = () => target.LocalScale = rest * (1 + amount * Swing(seconds)) });
    }

    /// <summary>Floats up and down around the place that it has been given.</summary>
    public static T Bobbing<T>(this T node, float height = 8, float seconds = 2)
        where T : ISceneNode
    {
        var (rect, lift) = (node.SceneObject.Rect, 0f);
        return node.With(
            new Hooks { EachFrame = () => rect.AnchoredPosition -= Vec.Up * (lift - (lift = height * Swing(seconds))) }
        );
    }

    public static T Swaying<T>(this T node, float degrees = 5, float seconds = 2)
        where T : ISceneNode =>
        node.With(new Hooks { EachFrame = () => node.SceneObject.LocalRotation = degrees * Swing(seconds) });

    public static T Spinning<T>(this T node, float degreesPerSecond = -20)
        where T : ISceneNode =>
        node.With(
            new Hooks
            {
                EachFrame = () => node.SceneObject.LocalRotation = Time.UnscaledElapsed * degreesPerSecond % 360,
            }
        );

    /// <summary>Springs from nothing to its size each time it appears.</summary>
    public static T PoppingIn<T>(this T node, float delay = 0)
        where T : ISceneNode
    {
        var (target, rest) = (node.SceneObject, node.SceneObject.LocalScale);
        return node.With(
            new Hooks
            {
                WhenEnabled = () =>
                {
                    Tweens.Kill(target);
                    target.TweenScale(rest, 0.35f).From(default).Eased(Ease.OutBack).Delayed(delay).Unscaled();
                },
            }
        );
    }

    /// <summary>A turning sunburst to put behind a prize.</summary>
    public static Image Rays(this ISceneNode parent, float size, Color color) =>
        parent.Picture("fx/rays", size, size).Tinted(color).Spinning();

    /// <summary>Confetti that bursts each time its object appears.</summary>
    public static ParticleSystem Confetti(this ISceneNode parent, int pieces = 80) =>
        parent
            .Group("Confetti")
            .Add(
                new ParticleSystem
                {
                    Sprites = Art.All("fx/confetti", "fx/confetti", "fx/star"),
                    Colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Ice, Palette.Pink, Palette.Violet],
                    Burst = pieces,
                    Direction = (15, 165),
                    Speed = (500, 1900),
                    Gravity = 900,
                    Drag = 2,
                    Lifetime = (1.4f, 2.6f),
                    Size = (20, 40),
                    Rotation = (0, 360),
                    Spin = (-500, 500),
                    UnscaledTime = true,
                }
            );

    private static float Swing(float seconds) => Num.Sin(Time.UnscaledElapsed / seconds * 360);
}

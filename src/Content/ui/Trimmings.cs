namespace Valdrun.Content;

/// <summary>Badges, ticks, sparkles and fairground lights.</summary>
public static class Trimmings
{
    private const float BadgeCheckSeconds = 0.4f;

    /// <summary>A badge with an exclamation mark.</summary>
    public static Image Alert(this ISceneNode parent)
    {
        var badge = parent.Badge();
        badge.Label("!", 32).Unlined();
        return badge;
    }

    /// <summary>For text on a plain ground, where the usual outline would only clog it.</summary>
    public static Text Unlined(this Text label)
    {
        label.OutlineColor = Color.Clear;
        return label;
    }

    /// <summary>Shows a notice badge while something waits. That may begin at any time of day, so it keeps asking.</summary>
    public static T BadgeWhile<T>(this T node, Func<bool> waits)
        where T : ISceneNode
    {
        var (badge, nextCheck) = (node.Alert().Named("Badge").Hidden(), 0f);
        return node.With(
            new Hooks
            {
                EachFrame = () =>
                {
                    if (Time.UnscaledElapsed >= nextCheck)
                        (badge.SceneObject.Active, nextCheck) = (waits(), Time.UnscaledElapsed + BadgeCheckSeconds);
                },
            }
        );
    }

    /// <summary>A hidden green tick that stamps itself on when it is shown.</summary>
    public static SceneObject Tick(this ISceneNode parent, float size)
    {
        var disc = parent.Picture("ui/round-green", size, size).Named("Tick").Hidden().PoppingIn();
        disc.Icon("check", size * 0.6f).At(0, size * 0.03f);
        return disc.SceneObject;
    }

    /// <summary>Stars that twinkle over an area.</summary>
    public static ParticleSystem Twinkles(this ISceneNode parent, float width, float height, float rate = 8) =>
        parent
            .Group("Twinkles")
            .Add(
                new ParticleSystem
                {
                    Sprites = Art.All("fx/spark", "fx/star"),
                    Colors = [Palette.Gold, Color.White],
                    Rate = rate,
                    Prewarm = true,
                    LocalSpace = true,
                    Area = new(width, height),
                    Direction = 90,
                    Speed = (10, 50),
                    Lifetime = (0.6f, 1.2f),
                    Size = (16, 38),
                    Spin = (-90, 90),
                    UnscaledTime = true,
                }
            );

    /// <summary>Bulbs whose light runs along them, and races while something spins.</summary>
    public static void Lights(this ISceneNode parent, IEnumerable<Vector2> places, float size, Func<bool> racing)
    {
        var (chain, phase) = (parent.Group("Lights"), 0f);
        var lit = places
            .Select(place =>
                chain.Picture("ui/bulb-off", size, size).At(place.X, place.Y).Picture("ui/bulb-on", size, size)
            )
            .ToArray();
        chain.Add(
            new Hooks
            {
                EachFrame = () =>
                {
                    phase = (phase + Time.UnscaledDelta * (racing() ? 1300 : 260)) % 360;
                    for (var i = 0; i < lit.Length; i++)
                        lit[i].Alpha = Num.Clamp01(0.5f + Num.Sin(phase - i * 90));
                },
            }
        );
    }

    /// <summary>A stopwatch and a time on a pill. Gives the label, whose parent is the frame to place.</summary>
    public static Text Timer(this ISceneNode parent, float width) =>
        parent.Counter("stopwatch", width).Tinted(Palette.Gold);
}

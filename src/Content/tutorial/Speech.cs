namespace Valdrun.Content;

/// <summary>The bubble in which the first tank explains things.</summary>
public sealed class Speech : ISceneNode
{
    private const float Gap = 60;

    /// <summary>With the portrait that overhangs it.</summary>
    private static readonly Vector2 Size = new(860, 190);

    private readonly SceneObject bubble;
    private readonly Text words;

    public Speech(ISceneNode parent)
    {
        SceneObject = parent.Group("Speech");
        bubble = SceneObject.Group("Bubble").Hidden().PoppingIn();
        var paper = bubble.Picture("ui/tooltip", 760, 164).At(50, 0);
        words = paper.Label("", 34).Tinted(Palette.Ink).Aligned(Align.Left).Stretched(98, 14, 28, 22);
        (words.Wrap, words.OutlineColor) = (true, Color.Clear);

        var portrait = paper.Group("Portrait").At(Align.Left, -10, 4).Scaled(1.1f).Swaying(3);
        portrait.Picture("ui/disc", 136, 136).Tinted(Palette.Ink);
        portrait.Icon("portrait-hadrik", 128);
        portrait.Picture("hud/portrait-frame");
    }

    public SceneObject SceneObject { get; }

    /// <summary>Shows these words, or nothing.</summary>
    public void Say(string? line)
    {
        if (line != words.Value)
            bubble.Active = false;
        words.Value = line ?? "";
        bubble.Active = line is not null;
    }

    /// <summary>Stands clear of an area of the canvas, on the side with more room, and within the window.</summary>
    public void StandBy(Bounds area)
    {
        var above = area.Center.Y < 0;
        var y = above ? area.Max.Y + Gap + Size.Y / 2 : area.Min.Y - 2 * Gap - Size.Y / 2;
        StandAt(new(area.Center.X, y));
    }

    public void StandAt(Vector2 place) =>
        SceneObject.Position = Bounds.Around(default, Canvas.Size - Size).Grown(-24).Clamp(place);
}

namespace Valdrun.Content;

/// <summary>The guide that stops a battle to show something new in it.</summary>
public static class BattleGuide
{
    /// <summary>The words are laid out in layout pixels, and scaled to keep that size at any zoom.</summary>
    private static readonly Vector2 WordsSize = new(820, 130);

    public static void Build(SceneObject screen, SceneObject world)
    {
        var dark = screen.Group("Guide").Stretched().Hidden().With(new Canvas { SortingLayer = SortingLayer.Tutorial });
        dark.Veil(Palette.Dim);
        var prompt = dark.Group("Prompt").At(Align.Bottom, 0, 120).Hidden().PoppingIn();
        prompt.Picture("hud/mouse", 64, 64).At(-200, 0);
        prompt.Label("Click to continue", 40).At(24, 0).Pulsing(0.03f);

        var words = world.Child("GuideWords").Hidden().Add(new Text { FontSize = 48, Color = Palette.Gold });
        words.Wrapped(WordsSize.X, WordsSize.Y).SortingLayer = SortingLayer.Overlay;
        words.With(new Hooks { WhenEnabled = () => KeepInView(words.SceneObject) });

        var freeze = new CallFeedback(_ => Time.Scale = 0, () => Time.Scale = 1);
        var guide = screen.Add(
            new BoxTutorialInGame
            {
                textGuide = words,
                blackLayer = dark.Fading(0.2f),
                onShowGuideFeedBack = world.Feedback("Guide", freeze, Sounds.Feedback(Sfx.PopupOpen)),
            }
        );
        dark.Add(new Hooks { EachFrame = () => prompt.Active = guide.AwaitsTouch });

        // The pause panel would open under the dark.
        dark.Add(new BackAction(() => { }, layer: int.MaxValue));
    }

    private static void KeepInView(SceneObject words)
    {
        if (Camera.Main is not { } camera)
            return;
        var pixel = Canvas.Zoom / camera.Zoom;
        var room = Bounds.Around(camera.View.Center, camera.View.Size - WordsSize * pixel).Grown(-30 * pixel);
        words.Scaled(pixel).Position = room.Clamp(words.Position);
    }
}

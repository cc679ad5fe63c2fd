using Ambrel.Tween;

namespace Valdrun.Content;

/// <summary>
/// A hidden, full-window layer whose body springs open over a dimmed screen. Widgets added to it go on the body.
/// The popup opened last is on top.
/// </summary>
public sealed class Popup : ISceneNode
{
    private const float OpeningSeconds = 0.28f;

    private static readonly PerRun<int> Opened = new();

    /// <summary>A popup with a bare body, for a layout of its own.</summary>
    public Popup(ISceneNode parent, string name, float width, float height)
    {
        Root = parent.Group(name).Stretched().Hidden();
        var canvas = Root.Add(new Canvas { SortingLayer = SortingLayer.Popup });
        var fade = Root.Add<CanvasGroup>();
        Veil = Root.Veil(Palette.Dim);
        SceneObject = Root.Group("Body", width, height);

        var player = Root.Add(new TweenPlayer { duration = OpeningSeconds });
        player._animations.Add(
            new TweenGroupAlpha
            {
                target = fade,
                to = 1,
                _maxNormalizedTime = 0.5f,
            }
        );
        player._animations.Add(
            new TweenScale
            {
                target = SceneObject,
                from = new(0.75f),
                to = Vector2.One,
                _interpolator = Ease.OutBack,
            }
        );
        Element = Root.Add(new UIElement { localTweenShow = player });
        Root.Add(new Hooks { WhenEnabled = () => canvas.SortingOrder = Element.indexLayer = ++Opened.Value });
        Root.Add(Sounds.OnEnable(Sfx.PopupOpen));
        Root.Add(new BackAction(Escape));
    }

    /// <summary>The object that is switched on and off.</summary>
    public SceneObject Root { get; }

    public UIElement Element { get; }
    public Image Veil { get; }

    /// <summary>The body.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>What Escape does while this popup is on top. It never reaches those beneath.</summary>
    public Action? OnEscape { get; set; }

    /// <summary>Gives the body a panel with a title ribbon; content keeps 80 from the top and 50 from the other edges.</summary>
    public Popup Framed(string title, Tone tone = Tone.Blue)
    {
        this.Panel(0, 0).Stretched();
        this.Ribbon(title, MathF.Min(720, SceneObject.Rect.SizeDelta.X - 160), tone)
            .Named("Title")
            .At(Align.Top, 0, -14);
        return this;
    }

    /// <summary>Adds the red "Close" button on the corner, and lets Escape do the same.</summary>
    /// <param name="close">What closing does, if it is more than hiding the popup.</param>
    public Popup Closable(Action? close = null)
    {
        close ??= Element.close;
        this.RoundButton("Close", "close", Tone.Red, 96)
            .At(Align.TopRight, -22, -22)
            .Sounding(AudioGroupConstrant.ui_click_back)
            .Does(close)
            .Cued(Cue.WayOut);
        OnEscape = close;
        return this;
    }

    private void Escape()
    {
        if (OnEscape is null)
            return;
        Sounds.Play(Sfx.PopupClose);
        OnEscape();
    }
}

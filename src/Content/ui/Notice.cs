namespace Valdrun.Content;

/// <summary>A popup that says one thing and is dismissed with "OK".</summary>
public sealed class Notice
{
    /// <param name="width">Wider for a message that may hold long words, such as a file's path.</param>
    public Notice(ISceneNode parent, float width = 860, float height = 460)
    {
        var popup = new Popup(parent, "Notice", width, height).Framed("Notice").Closable();
        popup.Panel(width - 100, height - 270, "panel-inset").At(0, 50).Icon("info", 110).At(Align.Left, 84, 0);
        Message = popup.Label("", 42).Wrapped(width - 300, height - 300).At(70, 50);
        popup.Button("OK").At(Align.Bottom, 0, 112).Does(popup.Element.close);
        Element = popup.Element;
    }

    public UIElement Element { get; }
    public Text Message { get; }
}

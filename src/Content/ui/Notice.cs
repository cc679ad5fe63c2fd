namespace Valdrun.Content;

/// <summary>A popup that says one thing and is dismissed with "OK".</summary>
public sealed class Notice
{
    public Notice(ISceneNode parent)
    {
        var popup = new Popup(parent, "Notice", 860, 460).Framed("Notice").Closable();
        popup.Panel(760, 190, "panel-inset").At(0, 50).Icon("info", 110).At(Align.Left, 84, 0);
        Message = popup.Label("", 42).Wrapped(560, 160).At(70, 50);
        popup.Button("OK").At(Align.Bottom, 0, 112).Does(popup.Element.close);
        Element = popup.Element;
    }

    public UIElement Element { get; }
    public Text Message { get; }
}

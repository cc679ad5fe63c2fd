namespace Valdrun.Content;

/// <summary>What the win and lose popups have in common: a banner over a panel, the tank, and the ways out.</summary>
public sealed class ResultLayout
{
    public ResultLayout(SceneObject layer, string name, string banner, string title, Color glow, string jingle)
    {
        AdNotice = new(layer, "AdNotice", 620, 200);
        var note = AdNotice.Panel(620, 200);
        note.Icon("video", 96).At(-190, 6);
        note.Label("A short break", 46).At(60, 6);

        Main = new(layer, name, 1280, 1080);
        Main.Root.With(new Hooks { WhenEnabled = Sounds.StopMusic }).With(Sounds.OnEnable(jingle));
        Main.Root.GrowingWhenTall(1.25f);
        Main.Rays(1100, glow.Faded(0.35f)).At(0, 300);
        Panel = Main.Panel(1280, 620).At(0, -56);
        var heading = Main.Picture(banner).Scaled(0.9f).At(0, 350).PoppingIn(0.1f);
        heading.Label(title, 76).Sized(580, 90).At(0, -112);

        Panel.Rays(480, glow.Faded(0.22f)).At(-360, 30);
        Panel.Picture("scenes/podium").Scaled(0.52f).At(-360, -112);
        Stand = Panel.Group("Stand").Scaled(1.15f).At(-352, -92);
        Exits = Main.Row(28).At(0, -446);
        Home = Exits.Button("Home", Tone.Blue, 260, 112, "home");
        Map = Exits.Button("Map", Tone.Blue, 240, 112, "map");
    }

    /// <summary>Shown for a moment before an interstitial.</summary>
    public Popup AdNotice { get; }
    public Popup Main { get; }
    public Image Panel { get; }

    /// <summary>Where the tank poses.</summary>
    public SceneObject Stand { get; }
    public LayoutGroup Exits { get; }
    public QuButton Home { get; }
    public QuButton Map { get; }
}

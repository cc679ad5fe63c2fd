namespace Valdrun.Content;

// A button's object is named as tests click it. Each swells and clicks when pressed, and turns grey when disabled.
public static partial class Ui
{
    /// <summary>A glossy button that is named after its text.</summary>
    public static QuButton Button(
        this ISceneNode parent,
        string text,
        Tone tone = Tone.Green,
        float width = 320,
        float height = 104,
        string? icon = null
    )
    {
        var face = parent.Picture(Piece("button", tone), width, height).Named(text);
        var glyph = icon is null ? 0 : height * 0.6f;
        if (icon is not null)
            face.Icon(icon, glyph).At(Align.Left, 22 + glyph / 2, 6);
        face.Label(text, height * 0.42f).Stretched(22 + glyph, 0, 22, 14);
        return face.Pressable();
    }

    /// <summary>A gold button with a currency's icon; its <see cref="Caption"/> takes the amount.</summary>
    public static QuButton PriceButton(
        this ISceneNode parent,
        string name,
        string currencyIcon,
        float width = 280,
        float height = 96
    ) => parent.Button("0", Tone.Gold, width, height, currencyIcon).Named(name);

    public static QuButton RoundButton(
        this ISceneNode parent,
        string name,
        string icon,
        Tone tone = Tone.Blue,
        float size = 104
    )
    {
        var face = parent.Picture(Piece("round", tone), size, size).Named(name);
        face.Icon(icon, size * 0.55f).At(0, size * 0.03f);
        return face.Pressable();
    }

    /// <summary>Makes any picture a button.</summary>
    public static QuButton Pressable(this Image face, string sound = AudioGroupConstrant.ButtonClick)
    {
        face.RaycastTarget = true;
        var click = face.SceneObject.Add(new ClickSound { Group = sound });
        return face.SceneObject.Add(new QuButton { Face = face, OnClick = { click.Play } });
    }

    /// <summary>Gives a button a sound of its own in place of the plain click.</summary>
    public static QuButton Sounding(this QuButton button, string sound)
    {
        button.SceneObject.Require<ClickSound>().Group = sound;
        return button;
    }

    public static T Does<T>(this T button, Action action)
        where T : Button
    {
        button.OnClick.Add(action);
        return button;
    }

    /// <summary>An on/off switch that shows and writes a variable.</summary>
    public static QuToggle Switch(this ISceneNode parent, string name, BoolVariable setting)
    {
        var face = parent.Picture("ui/switch-off").Named(name);
        face.RaycastTarget = true;
        var toggle = face.SceneObject.Add(
            new QuToggle { key = setting, OnMark = face.Picture("ui/switch-on").SceneObject }
        );
        toggle.OnValueChanged.Add(on =>
        {
            if (on == setting.Value)
                return;
            setting.Value = on;
            Sounds.Play(Sfx.Toggle);
        });
        return toggle;
    }

    /// <summary>The sound, music and vibration switches as a column, 620 x 332.</summary>
    public static LayoutGroup SoundSwitches(this ISceneNode parent)
    {
        var column = parent.Column();
        Line("Sound", "sound", SoundBank.SoundOn);
        Line("Music", "music", SoundBank.MusicOn);
        Line("Vibration", "vibration", SoundBank.VibrationOn);
        return column;

        void Line(string name, string icon, BoolVariable setting)
        {
            var line = column.Panel(620, 100, "panel-light");
            line.Icon(icon, 60).At(Align.Left, 62, 4);
            line.Label(name, 40).Aligned(Align.Left).At(Align.Left, 112, 4);
            line.Switch(name, setting).At(Align.Right, -96, 4);
        }
    }
}

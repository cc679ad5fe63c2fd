/*
 * Makes the home screen's buttons: two factories for side-menu entries and dock tiles, and three
 * methods that add the top bar, the map tile and the play button. AddTopBar and AddMapTile return
 * labels that the constructor passes on to the managers, so they run while those managers are
 * being made. AddPlayButton needs the finished HomeManager and therefore comes after them.
 */
namespace Valdrun.Content;

public sealed partial class HomeScene
{
    /// <summary>A button of a side menu.</summary>
    private static QuButton Entry(LayoutGroup place, string name, string icon)
    {
        // Counted before the new group is added, so the first entry gets 0.3 and the third 0.42,
        // and the menu pops in one by one.
        var order = place.SceneObject.Children.Count;
        var face = place.Group("Entry", 150, 150).PoppingIn(0.3f + order * 0.06f).Picture("ui/slot-blue", 144, 144);
        face.Named(name).Icon(icon, 116).At(0, 14);
        face.Label(name, 28).Sized(168, 36).At(Align.Bottom, 0, 14);
        return face.Pressable();
    }

    /// <summary>A large button of the dock.</summary>
    private static QuButton Tile(LayoutGroup place, string name, string icon, Tone tone = Tone.Violet)
    {
        var button = place.Button(name, tone, 240, 150);
        // The inset of 84 at the top keeps the caption below the raised icon.
        button.Caption().Stretched(16, 84, 16, 20).FontSize = 40;
        button.Icon(icon, 150).At(0, 62).Bobbing(4, 2.6f);
        return button;
    }

    /// <summary>Gives the label of the pack coins.</summary>
    private Text AddTopBar()
    {
        screen.Picture("scenes/logo", 380, 160).At(Align.TopLeft, 216, -96);
        var bar = screen.CurrencyBar().Pivoted(Align.Right).At(Align.TopRight, -176, -76);
        var packCoins = bar.Counter("pack-coin", 240);
        packCoins.Frame().Label("Pack coins", 26).Tinted(Palette.Cream).At(Align.Bottom, 16, -14);
        // The first child is the coin counter, because CurrencyBar adds coins first. Reordering
        // the bar would put this caption under another currency.
        bar.SceneObject.Children[0].Label("Coins", 26).Tinted(Palette.Cream).At(Align.Bottom, 16, -14);
        screen
            .RoundButton("Settings", "settings")
            .Sounding(AudioGroupConstrant.ui_setting_click)
            .At(Align.TopRight, -88, -80)
            .Does(() => home.OnclickShowBoxSetting());
        return packCoins;
    }

    /// <summary>Gives the label of the level that the player has reached.</summary>
    private Text AddMapTile()
    {
        var tile = Tile(dock, "Map", "map", Tone.Blue).Does(Vars.ShowMap.Raise);
        var sign = tile.Picture("ui/pill", 190, 56).At(Align.Top, 0, 78);
        // Left empty here; HomeManager receives this label as currentLevelTextNew.
        return sign.Label("", 30).Tinted(Palette.Gold).Stretched(18, 0, 18, 0);
    }

    private void AddPlayButton()
    {
        var place = screen.Group("Battle").At(Align.BottomRight, -266, 126).Pulsing(0.025f);
        // Takes home.PlayGame as a delegate at once, so home must already be assigned.
        var play = place.Button("Play", Tone.Green, 440, 170).Does(home.PlayGame).Cued(Cue.Play);
        play.Sounding(AudioGroupConstrant.ui_battle_click);
        play.Caption().Stretched(150, 14, 30, 66).FontSize = 80;
        play.Icon("battle", 170).At(Align.Left, 78, 14).Swaying(4);
        var hint = play.Label("", 32).Tinted(Palette.Cream).Stretched(150, 100, 30, 26);

        // The events only report later changes, so the first state has to be set at the start.
        play.With(new Hooks { WhenStarted = Show });
        foreach (var changed in (GameEventBase[])[Vars.LevelChosen, Vars.ChosenCharacter, Vars.CharacterUnlocked])
            play.With(new GameEventListener { _event = changed, _response = { Show } });

        // Reads the current values afresh instead of the event's argument, which lets one handler
        // serve all three events. CharacterUnlocked is among them because unlocking the chosen
        // tank must free the button although the choice stays the same.
        void Show()
        {
            play.Interactable = Vars.SavedCharacters.IsUnlocked(Vars.ChosenCharacter.Value);
            hint.Value = play.Interactable ? $"Level {Vars.LevelChosen.Value}" : "Tank locked";
        }
    }
}

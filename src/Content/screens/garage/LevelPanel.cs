/*
 * Builds the window that turns experience cards into levels: two gauges compare now and after, and
 * a slider with minus, plus and Max buttons picks the number of cards. Build creates the widgets,
 * gives them to a CharacterUpdateLevel and then wires the input back to it. The panel answers
 * through the labels it was given and through onPreview, which sets both gauge bars. FollowSlider
 * runs each frame to keep the buttons and the hint in step with the slider and the cap message.
 */
namespace Valdrun.Content;

/// <summary>Where experience cards are spent: the level now and after, over a slider that picks the cards.</summary>
public static class LevelPanel
{
    public static void Build(SceneObject screen)
    {
        // This group carries the CharacterUpdateLevel, while popup.Root goes to it as bg, so
        // switching the window off leaves the component's own object active.
        var holder = screen.Group("Levelling").Stretched();
        var popup = new Popup(holder, "LevelPanel", 1240, 820).Framed("").OpeningWhenActive().WithPurse().At(0, -60);
        popup.Known(GameState.PANEL_UPDATE_LEVEL_OPEN);
        var title = popup.Caption();

        var compared = popup.Panel(1140, 300, "panel-inset").At(0, 176);
        var (now, next) = (new Gauge(compared, -330, Tone.Gold), new Gauge(compared, 330, Tone.Green));
        compared.Arrow(120).At(0, 34).Pulsing();
        var gain = compared.Label("", 46).Tinted(Palette.Green).Sized(290, 60).At(0, -66);

        var picker = popup.Panel(1140, 190, "panel-light").At(0, -84);
        var card = picker.Icon("card-exp", 190).Turned(8).At(Align.Left, 96, 8);
        var slider = Slider(picker).At(20, -22);
        var fewer = picker.RoundButton("Fewer", "minus", Tone.Blue, 92).At(-318, -20);
        var more = picker.RoundButton("More", "plus", Tone.Blue, 92).At(358, -20);
        var all = picker.Button("Max", Tone.Gold, 140, 92).At(484, -20);
        // Fully clear, so it draws nothing. It marks the area that the tutorial step uses as its
        // mask, 1110 by 170 inside the picker's 1140 by 190.
        var focus = picker.Picture("ui/slot", 1110, 170).Tinted(Color.Clear).At(0, 4);
        // Shares its place with the hint below, so just one of them may hold text; FollowSlider
        // blanks the hint while this one is filled.
        var atCap = popup.Label("", 34).Tinted(Palette.Gold).Sized(1100, 48).At(0, -214);
        var hint = popup.Label("", 30).Tinted(Palette.Steel).At(0, -214);
        popup.With(new Hooks { EachFrame = FollowSlider });
        var confirm = popup.Button("Level up", Tone.Green, 420, 112).Named("Confirm").At(0, -306);

        // onPreview takes two fill amounts, the first for the left gauge and the second for the
        // right one.
        var panel = holder.Add(
            new CharacterUpdateLevel
            {
                showPanelUpdateExp = Vars.ShowLevelPanel,
                chooseCharacter = Vars.ChosenCharacter,
                savedData = Vars.SavedCharacters,
                upgradeConfig = Tables.Upgrades,
                gameConfig = Tables.Game,
                databaseItem = Items.Catalogue,
                inventory = Vars.Inventory,
                cardExp = Items.ExpCard,
                textTitle = title,
                textLevelCurrent = now.Level,
                textLevelNext = next.Level,
                textPercentCurrent = now.Percent,
                textPercentNext = next.Percent,
                textCard = picker.Label("", 52).At(20, 48),
                textAddExp = gain,
                textNotAvaiable = atCap,
                bg = popup.Root,
                sliderCard = slider,
                btnUpdate = confirm,
                panelLevelUp = LevelUpPopup.Template,
                stepTutorialVariable = Vars.TutorialStep,
                step1Mask = focus,
                customRectMask = focus.SceneObject.Rect,
                upgradeCharacterLevel = Vars.CharacterLevelled,
                feedBackUpgradeNormal = card.Cheer(Sfx.CardFlip, stars: 12),
                feedBackUpgradeLevelUp = now.Medal.Cheer(Sfx.LevelUp),
                onPreview = (before, after) => (now.Fill.FillAmount, next.Fill.FillAmount) = (before, after),
            }
        );
        // The new value is dropped here because the panel holds the slider itself as sliderCard.
        // The handler can be added only once the panel exists.
        slider.OnValueChanged.Add(_ => panel.ChooseNumberCard());
        fewer.Sounding(Sfx.CountTick).Does(panel.OnClickPrevSlider);
        more.Sounding(Sfx.CountTick).Does(panel.OnClickNextSlider);
        all.Does(panel.SetMaxCard);
        // IsSliderFull is passed as a function, so it is read whenever the cue asks and not fixed
        // while the window is built.
        confirm.Does(panel.OnclickUpgarde).Cued(Cue.SpendCards, () => panel.IsSliderFull);
        slider.Cued(Cue.CardSlider);
        popup.Closable(panel.OnClickBack);

        void FollowSlider()
        {
            // The slider's state is the single source: when it is locked, all three buttons lock
            // with it.
            fewer.Interactable = more.Interactable = all.Interactable = slider.Interactable;
            // The order of the cases matters. A cap message wins and empties the hint; otherwise a
            // usable slider asks for a choice, and a locked one tells where cards come from.
            hint.Value =
                atCap.Value != "" ? ""
                : slider.Interactable ? "Choose how many experience cards to spend"
                : "Win battles or visit the shop for more cards";
        }
    }

    /// <summary>
    /// The track's image is clear, so what shows is the bar and the knob. The track is 90 high
    /// against the bar's 40, which leaves room around the bar.
    /// </summary>
    private static Slider Slider(ISceneNode parent)
    {
        var track = parent.Group("Cards", 500, 90).With(new Image { Color = Color.Clear });
        var fill = track.Bar(520, 40, Tone.Gold);
        var knob = track.Picture("ui/knob");
        return track.Add(
            new Slider
            {
                Fill = fill,
                Handle = knob.SceneObject,
                Face = knob,
            }
        );
    }

    /// <summary>A level on a medal, over the bar of its experience.</summary>
    private sealed class Gauge
    {
        /// <summary>
        /// Gold picks the gold glow and medal, and any other tone gets the green ones, but the bar
        /// uses the tone as given. A third tone would therefore need its own case here.
        /// </summary>
        public Gauge(ISceneNode parent, float x, Tone tone)
        {
            parent
                .Picture("fx/glow", 300, 300)
                .Tinted((tone == Tone.Gold ? Palette.Gold : Palette.Green).Faded(0.35f))
                .At(x, 34);
            Medal = parent.Picture(tone == Tone.Gold ? "ui/round-gold" : "ui/round-green", 190, 190).At(x, 38);
            Medal.Label("LEVEL", 28).At(0, 48);
            Level = Medal.Label("", 84).At(0, -8);
            Fill = parent.Bar(360, 48, tone);
            // Positions the frame and not the fill, so bar and percentage move together.
            Percent = Fill.Frame().At(x, -98).Label("", 32);
        }

        public Image Medal { get; }
        public Text Level { get; }
        public Image Fill { get; }
        public Text Percent { get; }
    }
}

/*
 * Fills the shared ResultLayout for a defeat and binds it to a BoxLose. The box receives the
 * tank's stand, the two popups of the layout and the events for leaving, which the Hud answers.
 * The exit buttons are wired last, since they call methods of the box.
 */
namespace Valdrun.Content;

/// <summary>The beaten tank, and what may help next time.</summary>
public static class LosePopup
{
    /// <summary>
    /// The order here is the order on screen, from top to bottom, and also the order of appearance.
    /// </summary>
    private static readonly (string Icon, string Words)[] Advice =
    [
        ("garage", "Raise health and damage in the garage"),
        ("level-up", "Replay won levels for coins and XP"),
        ("target", "Keep moving, and aim along the dots"),
    ];

    public static BoxLose Build(SceneObject layer)
    {
        var layout = new ResultLayout(
            layer,
            "LosePopup",
            "ui/banner-lose",
            "DEFEAT",
            Palette.Violet,
            AudioGroupConstrant.Lose
        );
        // Added after the podium and the stand, so the smoke drifts in front of the tank.
        layout.Panel.Group("Smoke").At(-420, 60).Add(Smoke());
        var level = layout.Panel.Picture("ui/pill", 300, 64).At(-360, -212).Label("", 34).Tinted(Palette.Steel);
        // The popup is built before the outcome is known, so the level's name is read each time
        // the popup is enabled.
        level.With(new Hooks { WhenEnabled = () => level.Value = NameOf(Vars.LevelChosen.Value) });
        layout.Panel.Label("Come back stronger!", 44).Tinted(Palette.Gold).At(245, 192);
        foreach (var (index, (icon, words)) in Advice.Index())
        {
            // Tips are 118 high and 130 apart, at 78, -52 and -182. Each pops in 0.12 after the
            // one above: 0.3, 0.42, 0.54.
            var tip = layout
                .Panel.Panel(660, 118, "panel-light")
                .At(245, 78 - index * 130)
                .PoppingIn(0.3f + index * 0.12f);
            tip.Icon(icon, 88).At(Align.Left, 68, 4);
            tip.Label(words, 32).Aligned(Align.Left).Stretched(128, 10, 24, 20).Wrap = true;
        }
        var replay = layout.Exits.Button("Try again", Tone.Green, 400, 128, "replay");

        var box = layer.Add(
            new BoxLose
            {
                chooseCharacter = Vars.ChosenCharacter,
                saveCharacterContainer = Vars.SavedCharacters,
                databaseItem = Items.Catalogue,
                parentCharacter = layout.Stand,
                poseClip = "defeat",
                showHomeEvent = Vars.GoHome,
                showMapEvent = Vars.GoToMap,
                replayLevelEvent = Vars.Replay,
                currentLevel = Vars.LevelChosen,
                currentCountInterBattle = Vars.BattlesSinceAd,
                panelInter = layout.AdNotice.Element,
                panelMain = layout.Main.Element,
            }
        );
        layout.Home.Does(box.OnClickHome);
        layout.Map.Does(box.OnClickMap);
        replay.Does(box.OnClickReplayLevel);
        return box;
    }

    /// <summary>
    /// Bonus maps share the level variable with ordinary levels, so they are told apart first;
    /// otherwise their raw number would be shown.
    /// </summary>
    private static string NameOf(int level) => BonusMaps.IsBonus(level) ? "Bonus map" : $"Level {level}";

    /// <summary>
    /// At 3 puffs a second, each living 1.5 to 2 seconds, about five are alive at once. Prewarm has
    /// them in place from the start instead of building up. A puff of size 90 grows from 27 to 108
    /// over its life.
    /// </summary>
    private static ParticleSystem Smoke() =>
        new()
        {
            Sprites = Art.Series("fx/smoke", 3),
            Colors = [Color.Hex(0x8a86a4, 0.8f)],
            LocalSpace = true,
            Prewarm = true,
            Rate = 3,
            Direction = (85, 115),
            Speed = (60, 95),
            Lifetime = (1.5f, 2),
            Size = (60, 90),
            Spin = (-40, 40),
            SizeOverLife = Curve.Keys((0, 0.3f), (1, 1.2f)),
        };
}

/*
 * Fills the shared ResultLayout for a victory and binds it to a BoxWin. The box receives the
 * battle's results, the saved data and the parts it reveals: stars, experience, rewards and the
 * further exits, several of which start hidden. Its exit events are answered by the Hud. The
 * buttons are wired after the box is made, since they call its methods.
 */
namespace Valdrun.Content;

/// <summary>The cheering tank with its experience, the stars and the rewards.</summary>
public static class WinPopup
{
    private const float Right = 245;

    public static BoxWin Build(SceneObject layer)
    {
        var layout = new ResultLayout(
            layer,
            "WinPopup",
            "ui/banner-win",
            "VICTORY!",
            Palette.Gold,
            AudioGroupConstrant.Victory
        );
        var panel = layout.Panel;

        var shelf = panel.Panel(660, 180, "panel-inset").At(Right, -152);
        shelf.Label("Rewards", 36).Tinted(Palette.Gold).At(Align.Top, 0, 16);
        var rewards = shelf.Row(6).Named("Rewards").Within(640);

        // Created before its labels because they hang on its frame; the bar itself goes to BoxWin
        // as fillAmountExp.
        var bar = panel.Bar(400, 52, Tone.Blue);
        bar.Frame().At(-324, -216).Icon("exp", 80).At(Align.Left, -26, 0);
        var level = bar.Frame().Label("", 34).Aligned(Align.Left).At(Align.Left, 26, 0);
        // BoxWin is given this whole group rather than the number's label, so the amount and its
        // XP unit appear together.
        var earned = bar.Frame().Group("Experience").At(Align.Right, -70, 0).Hidden().PoppingIn();
        earned.Label("", 34).Tinted(Palette.Gold).Aligned(Align.Right);
        earned.Label("XP", 34).Tinted(Palette.Gold).At(32, 0);
        // Stays hidden until BoxWin runs onLevelShown, which switches it on together with the
        // level-up sound.
        var levelUp = panel.Label("LEVEL UP!", 54).Tinted(Palette.Green).Turned(6).At(-360, -140).Hidden().PoppingIn();

        var replay = layout.Exits.Button("Replay", Tone.Blue, 280, 112, "replay");
        // Next and the bonus map start hidden and are handed to the box as btnNext and
        // btnBonusMap. Replay, Home and Map are visible from the start.
        var next = layout.Exits.Button("Next", Tone.Green, 340, 128, "next").Hidden();
        var bonus = layout.Exits.Button("Bonus map", Tone.Violet, 420, 128, "chest").Hidden();
        // Kept from left to right, because the box receives them as a list.
        SceneObject[] stars = [Star(panel, -1), Star(panel, 0), Star(panel, 1)];
        layout.Main.Confetti(110).At(0, 260);
        BonusSpinPopup.Offer(panel, layer);
        var notice = new StarNotice(layer);
        // No manager stands behind this notice as on the map, so it closes through its own popup
        // element.
        notice.ClosesBy(notice.Popup.Element.close);

        var box = layer.Add(
            new BoxWin
            {
                chooseCharacter = Vars.ChosenCharacter,
                savedData = Vars.SavedCharacters,
                itemQuantityCollection = Vars.BattleRewards,
                levelSaved = Vars.SavedLevels,
                levelDatas = Levels.Table,
                bossMapVariable = Tables.Bosses,
                databaseItem = Items.Catalogue,
                numberStar = Vars.StarsOfWin,
                expExpEarned = Vars.ExpWon,
                currentLevel = Vars.LevelChosen,
                currentCountInterBattle = Vars.BattlesSinceAd,
                inventory = Vars.Inventory,
                upgradeConfig = Tables.Upgrades,
                gameConfig = Tables.Game,
                textLevel = level,
                textExp = earned,
                fillAmountExp = bar,
                fillSmoothness = 1.8f,
                NumberFormat = "+#,0",
                itemRewardTemplate = RewardCell.Template,
                parentItemReward = rewards.SceneObject,
                parentCharacter = layout.Stand,
                btnNext = next,
                btnBonusMap = bonus,
                listStar = stars,
                showHomeEvent = Vars.GoHome,
                showMapEvent = Vars.GoToMap,
                nextLevelEvent = Vars.GoToNextLevel,
                replayLevelEvent = Vars.Replay,
                loadBonusMapEvent = Vars.GoToBonusMap,
                winGameStar = Vars.StarsWon,
                rewardCoin = Vars.CoinsEarned,
                upgradeCharacterLevel = Vars.CharacterLevelled,
                stepTutorialVariable = Vars.TutorialStep,
                dialogNoticeStar = notice.Popup.Element,
                textStar = notice.Target,
                panelInter = layout.AdNotice.Element,
                panelMain = layout.Main.Element,
                onLevelShown = { () => levelUp.SceneObject.Active = true, () => Sounds.Play(Sfx.LevelUp) },
            }
        );
        // Only the way home moves the tutorial on.
        foreach (var exit in (Button[])[layout.Map, replay, next, bonus])
            exit.Interactable = Vars.TutorialStep.Value >= StepTutorial.END;
        // Home is left out of the loop above, so it can be pressed at any tutorial step. The other
        // four are set once, from the step at the time of building.
        layout.Home.Does(box.OnClickHome).Cued(Cue.HomeFromWin);
        layout.Map.Does(box.OnClickMap);
        replay.Does(box.OnClickReplayLevel);
        next.Does(box.OnClickNextLevel);
        bonus.Does(box.OnClickBonusMap);
        return box;
    }

    /// <param name="side">-1 for the left star, 0 for the large one in the middle, 1 for the right.</param>
    private static SceneObject Star(ISceneNode panel, int side)
    {
        // Side stars are smaller, lower and tilted outwards. The side moves the centre by 204: -1
        // gives x 41 and a turn of 14, 0 gives x 245 upright, and 1 gives x 449 and a turn of -14.
        var size = side == 0 ? 216 : 176;
        var socket = panel
            .Picture("ui/star-big-empty", size, size)
            .Turned(side * -14)
            .At(Right + side * 204, side == 0 ? 124 : 96);
        // The returned object is this hidden group, not the socket, so the empty star stays
        // visible when the star is not won. Enabling the group sets off the sound, and its
        // children bring the pop and the sparks.
        var star = socket.Group("Star").Hidden().With(Sounds.OnEnable(Sfx.Star));
        star.Picture("fx/glow", size * 1.7f, size * 1.7f).Tinted(Palette.Gold.Faded(0.5f)).Pulsing(0.08f);
        star.Picture("ui/star-big", size, size).PoppingIn();
        star.Add(
            new ParticleSystem
            {
                Sprites = Art.All("fx/star", "fx/spark"),
                Colors = [Palette.Gold, Color.White],
                Burst = 14,
                Speed = (400, 800),
                Drag = 4,
                Lifetime = (0.4f, 0.7f),
                Size = (24, 48),
                Spin = (-300, 300),
            }
        );
        return star;
    }
}

/*
 * Builds the player's health corner and the clock. TeamCorner serves either side, and the normal
 * mode's layer calls it again for the enemy, so a change to it shows in both corners. The methods
 * run once to create objects and hand them shared values from Vars; the components and per-frame
 * hooks they add do the updating afterwards. The portrait and the level title are returned so that
 * the caller can go on working with them.
 */
namespace Valdrun.Content;

// What every mode shows: the player's corner and the clock.
public sealed partial class Hud
{
    private const float BarWidth = 540;

    /// <summary>
    /// The same icon is made twice, a dark one 4 units lower and then the real one over it, which
    /// gives a drop shadow. Both start without a picture and are handed to the display together.
    /// </summary>
    private static readonly Template BonusCell = new(
        "Bonus",
        cell =>
        {
            cell.Sized(84, 84).Picture("ui/disc", 84, 84).Tinted(Palette.Ink.Faded(0.85f));
            var time = cell.Picture("ui/ring", 80, 80).Tinted(Palette.Gold);
            time.FillMethod = FillMethod.Radial;
            var shadow = cell.Icon(null, 58).Tinted(Palette.Ink).At(0, -4);
            cell.Add(
                new ItemBonusDisplay
                {
                    icon1 = shadow,
                    icon = cell.Icon(null, 58),
                    fillTime = time,
                }
            );
        }
    );

    /// <summary>Gives the player's portrait.</summary>
    private SceneObject AddPlayerCorner()
    {
        // The value carries a marker that is neither shown nor part of the picture's name:
        // "[Char]Abc" gives the name "Abc" and the picture "icons/portrait-abc".
        var tank = Vars.ChosenCharacter.Value.Replace("[Char]", "");
        return TeamCorner(screen, TankConstrant.PlayerTeam, $"icons/portrait-{tank.ToLowerInvariant()}", tank);
    }

    /// <summary>A portrait, a name, a health bar and the running bonuses, mirrored for the enemy. Gives the portrait.</summary>
    private static SceneObject TeamCorner(SceneObject parent, string team, string face, string name)
    {
        var ours = team == TankConstrant.PlayerTeam;
        // Horizontal offsets are multiplied by inward, so one layout serves both corners: 92 from
        // the left edge for the player becomes -92 from the right edge for the enemy. A new offset
        // needs the same factor, or the enemy's corner will not mirror.
        var (inward, side) = ours ? (1, Align.Left) : (-1, Align.Right);
        var corner = parent.Group(team).At(ours ? Align.TopLeft : Align.TopRight, inward * 92, -88);

        var gauge = corner.Group("Gauge");
        var trail = gauge.Bar(BarWidth, 48);
        trail.Sprite = Art.Get("ui/bar-white");
        trail.Frame().Pivoted(side).At(inward * 58, -8);
        var fill = trail.Frame().Picture(ours ? "ui/bar-green" : "ui/bar-red", 0, 0).Stretched(3);
        fill.FillMethod = FillMethod.Horizontal;
        // Fill and trail are reversed together, so that both shrink towards the same end and the
        // white trail shows only where the fill has already gone.
        fill.FillReversed = trail.FillReversed = !ours;
        gauge.Label(name, 34).Aligned(side).At(inward * 86, 42);

        var unfold = gauge.Add(new TweenPlayer { duration = 0.45f });
        // Only the gauge is stretched out from zero width, at full height; the portrait and the
        // bonuses are its siblings and keep their size.
        unfold._animations.Add(
            new TweenScale
            {
                target = gauge,
                from = new(0, 1),
                to = Vector2.One,
                _interpolator = Ease.OutBack,
            }
        );
        corner.Add(
            new HPTeamBar
            {
                fillHPBar = fill,
                bgFillBar = trail,
                teamID = team,
                CharacterCollection = Vars.Characters,
                stateGame = Vars.LevelState,
                player = unfold,
            }
        );

        // Outside the fight the bar reads 0, which would look like a death.
        var fade = gauge.Add<CanvasGroup>();
        // At 8 a second a full fade takes an eighth of a second. It runs on unscaled time, so it
        // also finishes while the game's time is slowed or stopped.
        gauge.Add(
            new Hooks
            {
                EachFrame = () =>
                    fade.Alpha = Num.MoveTowards(
                        fade.Alpha,
                        Vars.LevelState.Value == StateLevelGame.PLAY ? 1 : 0,
                        Time.UnscaledDelta * 8
                    ),
            }
        );

        var bonuses = corner.Row(10).Pivoted(side).At(inward * 86, -84);
        bonuses.With(
            new BoxItemBonusDisplay
            {
                templateItem = BonusCell,
                containerItem = Vars.BonusItems,
                TeamID = team,
            }
        );

        var portrait = corner.Group("Portrait").Scaled(0.92f);
        portrait.Picture("ui/disc", 136, 136).Tinted(Palette.Ink);
        // The negative scale turns the enemy's face towards the middle of the screen. It is set on
        // the picture alone, so the disc and the frame are not flipped.
        portrait.Picture(face, 128, 128).SceneObject.LocalScale = new(inward, 1);
        portrait.Picture("hud/portrait-frame");
        return portrait;
    }

    /// <summary>Gives the level's title, which stands under the clock.</summary>
    private Text AddClock()
    {
        var clock = screen.Picture("ui/pill", 250, 80).Named("Clock").At(Align.Top, 12, -66);
        clock.Picture("hud/clock", 100, 100).At(Align.Left, 8, 6);
        var time = clock.Label("", 52).Tinted(TimeLevelHud.Calm).At(24, 2);
        var throb = time.SceneObject.Add(
            new TweenPlayer
            {
                duration = 0.5f,
                timeMode = TimeMode.Normal,
                wrapMode = WrapMode.Loop,
                arrivedAction = ArrivedAction.KeepPlaying,
            }
        );
        throb._animations.Add(
            new TweenScale
            {
                target = time.SceneObject,
                from = Vector2.One,
                to = new(1.2f),
                _interpolator = InterpolatorType.Sine,
            }
        );

        var extra = clock.Label("", 54).Tinted(Palette.Green).At(Align.Right, 20, -84).Hidden();
        var frost = clock.Icon("bonus-freeze-time", 76).At(Align.Left, -62, 0).Pulsing(0.1f).Hidden();
        clock.With(
            new TimeLevelHud
            {
                timeText = time,
                textTimeExtra = extra,
                currentTimeLevel = Vars.LevelClock,
                onExtraTimeFeedBack = clock.SceneObject.Feedback(
                    "ExtraTime",
                    new CallFeedback(_ => ShowBriefly(extra))
                ),
                onFreezeTinmeFeedBack = clock.SceneObject.Feedback(
                    "Freeze",
                    new CallFeedback(_ => frost.SceneObject.Active = true, () => frost.Hidden())
                ),
            }
        );

        // The zombie layer and the bonus layer have headings of their own.
        var title = screen.Label("", 30).Named("Level").At(Align.Top, 0, -130);
        // The title is returned even when it is inactive, so the caller can fill it in without
        // asking for the mode.
        title.SceneObject.Active = level.Mode is ModeLevelGame.NORMAL or ModeLevelGame.AIR_PLANE_SHOOT;
        return title;
    }

    /// <summary>
    /// Pops the notice up in 0.35 seconds, holds it, then fades it from 1.2 to 1.6 seconds. Tweens
    /// still running on the text are killed first, or the fade of an earlier notice could wipe out
    /// a new one. The object stays active at zero alpha afterwards.
    /// </summary>
    private static void ShowBriefly(Text notice)
    {
        Tweens.Kill(notice);
        notice.SceneObject.Active = true;
        notice.SceneObject.TweenScale(1, 0.35f).From(default).Eased(Ease.OutBack);
        notice.TweenAlpha(0, 0.4f).From(1).Delayed(1.2f);
    }
}

/*
 * Builds the rows for missions and achievements from one method, where the type sets the height,
 * the text positions and whether a done mark and a timer exist. The pictures and labels are laid
 * out first, then handed to an ItemQuestMision that fills them. The claim group doubles as a
 * signal: its being active also shows the gold panel. Prizes from a claim leave through
 * Vars.PrizesWon.
 */
namespace Valdrun.Content;

/// <summary>A quest's picture, task, rewards and progress in one line.</summary>
public static class QuestRow
{
    public static readonly Template Mission = new("Mission", row => Build(row, ItemQuestMision.Type.Mission));
    public static readonly Template Achievement = new(
        "Achievement",
        row => Build(row, ItemQuestMision.Type.Achievement)
    );

    private const float Width = 1420;
    private const float TextLeft = 172;
    /// <summary>
    /// The offset from the right edge that the progress counter, the claim button and the done mark
    /// share, so they take the same spot on the row.
    /// </summary>
    private const float Action = -178;

    private static void Build(SceneObject root, ItemQuestMision.Type type)
    {
        var daily = type == ItemQuestMision.Type.Mission;
        // A mission is higher because it has a third line, the time left at -40; its title and
        // description move up to make room.
        var height = daily ? 160 : 148;
        var row = root.Sized(Width, height).Panel(Width, height, "panel-light");
        var ready = row.Panel(Width, height, "panel-gold").Hidden();
        var picture = row.Picture("ui/slot", 120, 120).At(Align.Left, 88, 4).Icon(null, 90).At(0, 2);
        var title = Line(row, 40, daily ? 42 : 30);
        var description = Line(row, 28, daily ? -2 : -20).Tinted(Palette.Cream);

        var bar = row.Bar(290, 52);
        var counter = bar.Frame().At(Align.Right, Action, 5).Label("", 30).Stretched(12, 0, 12, 0);
        var claim = row.Group("Ready").At(Align.Right, Action, 4).Hidden().Pulsing(0.04f);
        // The gold panel follows the claim group, so code that shows or hides the group need not
        // know of the panel. Both start hidden and so agree from the beginning.
        claim.Add(
            new Hooks
            {
                WhenEnabled = () => ready.SceneObject.Active = true,
                WhenDisabled = () => ready.SceneObject.Active = false,
            }
        );
        // The ticks below are made from this array in order, so reward and tick share an index. A
        // pitch of 128 leaves 10 between slots of 118.
        SceneObject[] rewards = [Reward(row, -540), Reward(row, -412)];

        // For an achievement, complete and textTimer are null, so code that uses them must allow
        // for that.
        var quest = root.Add(
            new ItemQuestMision
            {
                type = type,
                textTitle = title,
                content = description,
                picture = picture,
                fillAmout = bar,
                textFillAmout = counter,
                fillImage = bar.Frame(),
                buttonClaim = claim,
                listIcon = rewards,
                listTickComplete = [.. rewards.Select(reward => reward.Tick(52).At(Align.TopRight, -10, -10))],
                complete = daily ? Done(row) : null,
                textTimer = daily ? TimeLeft(row) : null,
                inventoryVariable = Vars.Inventory,
                rewardCoin = Vars.CoinsEarned,
                updateAchievement = Vars.AchievementClaimed,
                numberMissionComplete = Vars.MissionsDoneToday,
                onClaimed = { prizes => Vars.PrizesWon.Raise(prizes) },
            }
        );
        claim.Button("Claim", Tone.Green, 270, 100).Does(quest.OnClickClaim);
        row.With(new Hooks { WhenStarted = () => SlideIn(row, root) });
    }

    /// <summary>
    /// Anchored and pivoted on the left, the text runs from 172 to 802 and stops short of the first
    /// reward slot, whose left edge is at 1420 - 540 - 59 = 821.
    /// </summary>
    private static Text Line(Image row, float size, float y) =>
        row.Label("", size).Aligned(Align.Left).Sized(630, size + 12).Pivoted(Align.Left).At(Align.Left, TextLeft, y);

    private static SceneObject Reward(Image row, float x)
    {
        var slot = row.Picture("ui/slot-violet", 118, 118).At(Align.Right, x, 4).Hidden();
        var icon = slot.Icon(null, 88).At(0, 8);
        return slot.With(
            new IconQuest { icon = icon, textQuallity = slot.Label("", 32).Sized(116, 38).At(Align.Bottom, 0, 18) }
        ).SceneObject;
    }

    private static SceneObject Done(Image row)
    {
        var done = row.Row(12).At(Align.Right, Action, 4).Hidden().PoppingIn();
        done.Tick(72).Active = true;
        done.Label("Done", 46).Tinted(Palette.Green);
        return done.SceneObject;
    }

    private static Text TimeLeft(Image row)
    {
        var line = row.Row(8).Pivoted(Align.Left).At(Align.Left, TextLeft, -40);
        line.Icon("stopwatch", 32);
        line.Label("New missions in", 24).Tinted(Palette.Ice);
        // Only this last, empty label is returned, for the quest to fill with the time; the words
        // before it stay fixed.
        return line.Label("", 24).Tinted(Palette.Gold);
    }

    private static void SlideIn(Image row, SceneObject root)
    {
        // Row 0 starts at once, row 3 after 0.15 seconds, and row 5 and later ones after 0.25, so
        // a long list doesn't keep its last rows waiting. The panel moves inside the root, which
        // leaves the root's own place in the list alone.
        var delay = 0.05f * Math.Min(root.SiblingIndex, 5);
        row.Rect.TweenAnchoredPosition(Vector2.Zero, 0.35f)
            .From(new(Width, 0))
            .Eased(Ease.OutCubic)
            .Delayed(delay)
            .Unscaled();
    }
}

/*
 * Lays two scrolling lists over each other in one well and hands them, with the tabs' highlights,
 * to a DailyMissionPopUp, whose methods the tabs and the close button call. The achievements list
 * and both highlights start hidden. The badges, here and on the home menu, ask the two controllers
 * whether something can be claimed. When the achievements list is shown or an achievement is
 * claimed, the list scrolls to a row with a button.
 */
namespace Valdrun.Content;

/// <summary>Today's missions and the achievements, on a tab each.</summary>
public static class QuestPopup
{
    private const float TabWidth = 420;
    private const float RowGap = 12;

    public static bool HasClaimable() => MissionWaits() || AchievementWaits();

    public static void Build(SceneObject screen)
    {
        var popup = new Popup(screen, "Quests", 1560, 960).Framed("Quests").Known(GameState.MISSION_POPUP_OPEN);
        popup.Root.GrowingWhenTall(1.15f);
        var (dailyTab, dailyOn) = Tab(popup, "Daily", "quests", -1, MissionWaits);
        var (chainTab, chainOn) = Tab(popup, "Achievements", "trophy", 1, AchievementWaits);
        var well = popup.Panel(1464, 716, "panel-inset").At(0, -62);
        var missions = well.Scroller(1440, 696, spacing: RowGap);
        var achievements = well.Scroller(1440, 696, spacing: RowGap).Hidden();
        // The search runs 0.1 seconds after its trigger, so it sees the rows as they stand then,
        // not as they were at the moment of the claim.
        Action seek = () => achievements.CallAfter(0.1f, () => ScrollToClaim(achievements));
        achievements.With(new Hooks { WhenEnabled = seek });
        achievements.With(new GameEventListener { _event = Vars.AchievementClaimed, _response = { seek } });

        var quests = screen.Add(
            new DailyMissionPopUp
            {
                itemQuestMissionTemplate = QuestRow.Mission,
                itemArchivementTemplate = QuestRow.Achievement,
                parentDailyMission = missions.Content,
                parentArchivement = achievements.Content,
                showDailyMissionAndArchivement = Vars.ShowQuests,
                uIElement = popup.Element,
                panelDailyMission = missions.SceneObject,
                panelArchivement = achievements.SceneObject,
                groupButtonDailyMission = dailyOn,
                groupButtonAchieviment = chainOn,
                missionRunning = Vars.Missions,
                achievementRunning = Vars.Achievements,
                updateAchievement = Vars.AchievementClaimed,
                updateTimeDailyMission = Vars.CheckMissionDay,
            }
        );
        dailyTab.Does(quests.ShowDailyMission);
        chainTab.Does(quests.ShowArchivement);
        popup.Closable(quests.HideDailyMissionAndArchivement);
    }

    /// <summary>
    /// The pattern is false while there is no instance, so the badge may ask before the controller
    /// exists.
    /// </summary>
    private static bool MissionWaits() => MainMissionController.instance is { HasClaimable: true };

    private static bool AchievementWaits() => MainAchievementController.instance is { HasClaimable: true };

    private static (Button Button, SceneObject Highlight) Tab(
        Popup popup,
        string name,
        string icon,
        int side,
        Func<bool> waits
    )
    {
        // With side at -1 or 1 the centres lie at -218 and 218, which leaves 16 between two tabs
        // of 420.
        var tab = popup.Picture("ui/tab-off", TabWidth, 96).Named(name).At(side * (TabWidth / 2 + 8), 340);
        var highlight = tab.Picture("ui/tab-on", TabWidth, 96).Hidden();
        var caption = tab.Row(14).At(0, -4);
        caption.Icon(icon, 64);
        caption.Label(name, 38);
        return (tab.BadgeWhile(waits).Pressable(), highlight.SceneObject);
    }

    /// <summary>The list is long, so it glides to the first reward that waits.</summary>
    private static void ScrollToClaim(ScrollView list)
    {
        // The row is found through its button: the first one under the content, then the quest
        // above it. If either is missing, the list stays where it is.
        if (list.Content.GetInChildren<QuButton>()?.GetInParents<ItemQuestMision>() is not { } row)
            return;
        // A row 148 high at Y -468 gives 468 - 148 = 320. The clamp below holds the target between
        // 0 and Range, so a row near the end doesn't pull the list too far.
        var top = -row.SceneObject.LocalPosition.Y - row.SceneObject.Rect.Size.Y;
        Tweens.To(list, () => list.Scrolled, to => list.Scrolled = to, Math.Clamp(top, 0, list.Range), 0.4f);
    }
}

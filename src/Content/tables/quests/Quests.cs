/*
 * Puts the mission and achievement controllers into the scene and holds what both kinds of quest
 * share. AddControllers hands each controller its quest list, its running state and a save
 * variable. As completes every quest in either list, so a change there reaches both.
 */
namespace Valdrun.Content;

/// <summary>The daily missions and the achievement chains. Saves name a quest by its id, so ids never change.</summary>
public static partial class Quests
{
    /// <summary>The two controllers, each on a root of the start scene.</summary>
    public static void AddControllers(Scene scene)
    {
        scene
            .Root("Missions")
            .Add(
                new MainMissionController
                {
                    dailyMissionSettingVariable = DailyPool,
                    missionRunningVariable = Vars.Missions,
                    missionSaveVariable = Asset.Load(new MissionSaveVariable()),
                    updateTimeDailyMission = Vars.CheckMissionDay,
                }
            );
        scene
            .Root("Achievements")
            .Add(
                new MainAchievementController
                {
                    achievementSettingVariable = Chains,
                    achievementRunningVariable = Vars.Achievements,
                    achievementSaveVariable = Asset.Load(new AchievementSaveVariable()),
                }
            );
    }

    /// <summary>
    /// Fills the quest first and loads it last, under the same id that it carries.
    /// </summary>
    private static ItemQuestionMission As(
        this ItemQuestionMission quest,
        string id,
        string title,
        string icon,
        params Loot[] rewards
    )
    {
        (quest.id, quest.tittle, quest.picture) = (id, title, Art.Get($"icons/{icon}"));
        // A reward keeps only the item's ID and the amount, which goes into quality.
        quest.itemEared = [.. rewards.Select(reward => new ItemEared { id = reward.Item.ID, quality = reward.Amount })];
        return Asset.Load(quest, id);
    }

    /// <summary>
    /// Must build the same name as the Tank method in Items: "Hadrik" gives portrait-hadrik.
    /// </summary>
    private static string PortraitOf(CharacterItem tank) => $"portrait-{tank.Name.ToLowerInvariant()}";
}

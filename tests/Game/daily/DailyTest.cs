using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

/// <summary>The real game, with the steps that the tests of the daily games share.</summary>
public abstract class DailyTest : HomeTest
{
    protected static readonly DateTime FirstDay = Playtest.GameDriver.FirstNoon.Date;

    protected static List<ItemQuestionMission> Missions => Vars.Missions.Value.missionRunning;
    protected static List<ItemQuestionMission> Achievements => Vars.Achievements.Value.achievementRuning;

    protected static Dictionary<string, int> Holdings() =>
        Vars.Inventory.Value.slots.ToDictionary(slot => slot.itemID, slot => slot.quantity);

    /// <summary>How the inventory differs from what it was, in the order of the ids.</summary>
    protected static (string, int)[] GainedSince(Dictionary<string, int> before) =>
        [
            .. Holdings()
                .Select(now => (now.Key, now.Value - before.GetValueOrDefault(now.Key)))
                .Where(gain => gain.Item2 != 0)
                .Order(),
        ];

    /// <summary>Lays out today's missions before the start.</summary>
    protected static void SaveMissions(params MainMissionSaved[] records)
    {
        Storage.SaveFile.Save("MissionSave", records);
        Storage.SaveFile.Save("TimeDayliMission", FirstDay.AddDays(1));
    }

    protected void SetClock(DateTime moment) => Game.Clock.AdjustTime(new(moment, TimeSpan.Zero));

    /// <summary>Lets time pass in long frames.</summary>
    protected void Wait(float seconds) => Game.Step((int)(seconds * 10), 0.1f);

    /// <summary>Clicks a control if it is on offer, and lets what follows come to rest.</summary>
    protected bool Try(string control)
    {
        if (!Game.CanClick(control))
            return false;
        Press(control);
        return true;
    }

    protected void Press(params string[] controls)
    {
        foreach (var control in controls)
        {
            Game.Click(control);
            Wait(0.8f);
        }
    }

    /// <summary>Claims for as long as a button offers it, and counts the claims.</summary>
    protected int ClaimAll(string button = "Claim")
    {
        var claims = 0;
        for (; claims < 40 && Try(button); claims++)
            Press("Collect");
        return claims;
    }

    /// <summary>Presses one of the lucky machine's buttons, and takes a prize if the reels turn.</summary>
    protected bool SpinLucky(string button)
    {
        Press(button);
        if (button == "Video" && !Game.CanClick("Video"))
            Press("Claim reward");
        if (Scenes.Find<LuckySlotMachine>()!.Phase == SlotPhase.Idle)
            return false;
        Wait(3);
        Press("Reel 2/Pick", "Collect");
        return true;
    }
}

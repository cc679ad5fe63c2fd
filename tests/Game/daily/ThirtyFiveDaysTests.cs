/*
 * Lives through 35 days of visits with one save and checks what each visit yields. For each day
 * the loop sets the clock, lets TakeEverything claim all it can, and compares the resulting Haul
 * with the day's rules. State carries over from day to day, so an error on one day can shift later
 * ones; the day is part of each comparison to show where it began.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class ThirtyFiveDaysTests : DailyTest
{
    private static readonly int[] DaysAway = [3, 4, 12, 27];

    /// <summary>An hour earlier than the day before: a new calendar day, but not yet 24 hours on.</summary>
    private static readonly int[] EarlyDays = [7, 17, 31];

    [Fact]
    public void Each_daily_thing_can_be_had_exactly_as_often_as_its_rule_says()
    {
        Game.Owning(coins: 5000, ofEach: 0).Start();
        for (var day = 0; day < 35; day++)
        {
            if (DaysAway.Contains(day))
                continue;
            var early = EarlyDays.Contains(day);
            // The five minutes added per day put an ordinary visit 24 hours and 5 minutes after
            // the last, enough for the 24-hour timers. Day 7 comes at 11:35 after 12:30 on day 6,
            // only 23 hours and 5 minutes on.
            var today = FirstDay.AddDays(day).AddHours(early ? 11 : 12).AddMinutes(5 * day);
            if (day == 7)
                PassMidnightWith("Quests", today);
            if (day == 17)
                PassMidnightWith("Check-in", today);
            if (day == 31)
                PassMidnightWith("Lucky Spin", today);
            SetClock(today);
            if (day % 3 == 0)
                Game.Start();
            else if (!early)
                Game.Open(SceneNames.Home);

            // The calendar has 28 days, and starts over on the 30th.
            var expected = new Haul(
                FreeDays: day == 28 ? 0 : 1,
                BoughtDays: day switch
                {
                    5 => 2,
                    13 or 28 => 1,
                    _ => 0,
                },
                Gifts: early ? 0 : 1,
                FreeSpins: 1,
                WheelSpins: early ? 0 : 1,
                Missions: 4
            );
            Assert.Equal((day, expected), (day, TakeEverything(day)));

            if (day is not (1 or 20))
                continue;
            // Neither a restart nor a clock set back, to before the first day or by less, gives anything again.
            foreach (var moment in new[] { today.AddHours(3), today.AddDays(-2) })
            {
                SetClock(moment);
                Game.Start();
                Assert.Equal((day, default(Haul)), (day, TakeEverything(day)));
            }
        }
        // The second calendar began on day 29, and days 29 to 34 make six claims.
        Assert.Equal(6, Storage.SaveFile.Load("DayClaim", 0));
    }

    /// <summary>Sits in a popup while the day changes, and finds the new day's offer without reopening it.</summary>
    private void PassMidnightWith(string popup, DateTime today)
    {
        // Four seconds before midnight: the press takes 0.8 of them, so the first check still
        // falls on the old day and the wait of 5 seconds crosses over.
        SetClock(today.Date.AddSeconds(-4));
        Press(popup);
        Assert.False(OffersSomethingNew());
        Wait(5);
        Assert.True(OffersSomethingNew());
        Press("Close");

        bool OffersSomethingNew() =>
            popup switch
            {
                "Quests" => Game.Shows("0/") && !Game.Shows("Done"),
                "Check-in" => Game.CanClick("Claim"),
                _ => !Scenes.Find<LuckySlotMachine>()!.textTimer.IsRunning,
            };
    }

    private Haul TakeEverything(int day)
    {
        Wait(1);
        var gifts = ClaimAll("Welcome back/Claim");
        Press("Daily Gift");
        gifts += ClaimAll();

        Press("Close", "Check-in");
        // The tuple runs from left to right, so missed days are bought before the free day is
        // claimed.
        var (bought, free) = (ClaimAll("Buy day"), ClaimAll());

        Press("Close", "Lucky Spin");
        var spins = 0;
        // The limit of three lets a spin that never runs out show up as a wrong count instead of
        // an endless loop.
        while (spins < 3 && SpinLucky("Free"))
            spins++;

        Press("Close", "Quests");
        foreach (var mission in Missions)
            mission.saveData!.Progress = 1;
        Press("Daily");
        var missions = ClaimAll();
        Press("Close");

        // Both wheels share one free spin, so only the first one tried can turn. The order
        // alternates by day to give each its chance.
        string[] wheels = day % 2 == 0 ? ["Wheel", "Twin Wheel"] : ["Twin Wheel", "Wheel"];
        return new(free, bought, gifts, spins, wheels.Count(SpinWheel), missions);
    }

    private bool SpinWheel(string wheel)
    {
        Press(wheel);
        var spun = Try("Spin");
        // A wheel ignores being closed while it turns, so the spin has to end before the press on
        // Close.
        if (spun)
            Wait(9);
        Press("Close");
        return spun;
    }

    private readonly record struct Haul(
        int FreeDays,
        int BoughtDays,
        int Gifts,
        int FreeSpins,
        int WheelSpins,
        int Missions
    );
}

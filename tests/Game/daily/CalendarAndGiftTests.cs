/*
 * Plays the check-in calendar and the daily gifts through their popups, and checks the countdown
 * texts and stored moments behind them. A test first writes the saved state it needs, such as
 * TimeCheckinStart or DayClaim, then starts the game, presses buttons by their labels and compares
 * what was gained since a snapshot of the holdings. State that the game is to find at its start
 * has to be saved before Start.
 */
using System.Globalization;
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class CalendarAndGiftTests : DailyTest
{
    [Fact]
    public void Missed_days_are_bought_oldest_first_and_only_with_enough_coins()
    {
        // Starting three days ago makes today day 4. One day is claimed, so days 2 and 3 were
        // missed and day 2 is the oldest.
        Storage.SaveFile.Save("TimeCheckinStart", FirstDay.AddDays(-3));
        Storage.SaveFile.Save("DayClaim", 1);
        // A day costs 300 coins, so 599 is one coin short of two days.
        Game.Owning(coins: 599, ofEach: 0).Start();
        var before = Holdings();
        Press("Check-in");
        // Day 2 comes last so that it is still selected when Buy day is pressed below.
        foreach (
            var (day, status) in new[]
            {
                (3, "CLAIM PREVIOUS DAYS"),
                (4, "CLAIM PREVIOUS DAYS"),
                (5, "NOT AVAILABLE YET"),
                (2, "USE COIN TO CLAIM"),
            }
        )
        {
            Press($"Day {day}");
            Assert.Equal(
                (true, day == 2, false),
                (Game.Shows(status), Game.CanClick("Buy day"), Game.CanClick("Claim"))
            );
        }

        // The second press finds 299 coins left and buys nothing, so the loss stays at 300.
        Press("Buy day", "Collect", "Buy day");
        Assert.Equal([(Items.HealthCard.ID, 6), ("Coin", -300)], GainedSince(before));
        Assert.False(Game.CanClick("Claim"));
    }

    [Fact]
    public void A_clock_set_back_before_the_first_day_lights_no_cell()
    {
        // The first day lies two days ahead, as if the clock had been turned back since.
        Storage.SaveFile.Save("TimeCheckinStart", FirstDay.AddDays(2));
        Game.Start();
        Press("Check-in");
        // All 28 cells have to be dark.
        Assert.Equal(28, Scenes.FindAll<ItemCheckInReward>().Count(cell => !cell.light.Active));
        Assert.False(Game.CanClick("Claim") || Game.CanClick("Buy day"));
    }

    [Fact]
    public void The_tutorial_finds_its_free_claim_after_days_away()
    {
        Storage.SaveFile.Save("TimeCheckinStart", FirstDay.AddDays(-5));
        Game.Start();
        // The step is set before the popup opens, which then has to offer a free claim despite the
        // missed days.
        Vars.TutorialStep.Value = StepTutorial.FIRST_CLAIM_DAYLY;
        Press("Check-in", "Claim");
        Assert.Equal(StepTutorial.UPGRADE_STAT, Vars.TutorialStep.Value);
    }

    [Fact]
    public void Escape_dismisses_a_celebration_and_leaves_the_popup_beneath_it_open()
    {
        Game.Start();
        Press("Check-in", "Claim");
        Game.Tap(Keys.Escape);
        // The celebration needs a moment to close before the button beneath it can be clicked.
        Wait(0.6f);
        Assert.True(Game.CanClick("Day 2"));
    }

    [Fact]
    public void The_week_of_gifts_ends_with_its_last_and_the_greeting_starts_it_over()
    {
        Game.Start();
        // Six gifts of the week are taken, so the next one is the last.
        Storage.SaveFile.Save("DayReward", 6);
        Press("Daily Gift");
        var before = Holdings();
        var popup = Scenes.Find<DailyRewardPopUp>()!;
        popup.ClaimReward();
        // The second call comes within the same day and must add nothing to the 5000.
        popup.ClaimReward();
        Assert.Equal([("Coin", 5000)], GainedSince(before));
        Assert.True(Game.Shows("24H 0M 0S"));

        SetClock(Time.Now.AddDays(1));
        Wait(4);
        Assert.False(Game.CanClick("Claim"));

        // After a new start the greeting pays the first gift of the next week, 500, which brings
        // the total to 5500.
        Game.Start();
        Press("Welcome back/Claim");
        Assert.Equal([("Coin", 5500)], GainedSince(before));
    }

    /// <summary>
    /// 3909 s is 3600 + 5 * 60 + 9. A full day must read as 24 hours and not roll over to 0, and
    /// below an hour that part is left out.
    /// </summary>
    [Theory]
    [InlineData(3909, "01:05:09", "1H 5M 9S")]
    [InlineData(243, "04:03", "4M 3S")]
    [InlineData(86400, "24:00:00", "24H 0M 0S")]
    public void Countdowns_show_hours_only_while_there_are_some(int seconds, string clock, string units) =>
        Assert.Equal(
            (clock, units),
            (Countdown.AsClock(TimeSpan.FromSeconds(seconds)), Countdown.AsUnits(TimeSpan.FromSeconds(seconds)))
        );

    [Fact]
    public void A_moment_reads_alike_in_another_culture_and_an_unreadable_one_is_absent()
    {
        var (moment, culture) = (new StoredMoment("TimeWheel"), CultureInfo.CurrentCulture);
        // The moment is written while dates put the day first and read back under the usual
        // culture, so its stored form must not depend on either.
        CultureInfo.CurrentCulture = new("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        moment.Value = FirstDay;
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(FirstDay, moment.Value);

        // Text that is no date reads as null and does not throw.
        Storage.SaveFile.Save(moment.Key, "soon");
        Assert.Null(moment.Value);
    }
}

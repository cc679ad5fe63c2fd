/*
 * Walks two legs of the tour: one day's rewards with a return three days later, and the games of
 * chance. Each click relies on the screen left by the one before, so steps can't be reordered or
 * dropped alone. See first lets the game run for its wait, then takes the picture, so successive
 * waits add up.
 */
using Oru.Valdrun;

namespace Valdrun.Playtest;

public sealed partial class Tour
{
    private void Daily()
    {
        game.Reached(level: 6).Start();
        See("home-badges");
        game.Click("Check-in");
        See("check-in-first-day");
        game.Click("Claim");
        See("celebration");
        game.Click("Collect");
        game.Click("Close");
        game.Click("Daily Gift");
        See("daily-gift");
        game.Click("Claim");
        game.Click("Collect");
        See("daily-gift-waiting");
        game.Click("Close");

        // A day's play: two missions done, one under way.
        foreach (var (mission, progress) in Vars.Missions.Value.missionRunning.Zip([1, 1, 0.6f]))
            mission.saveData!.Progress = progress;
        game.Click("Quests");
        game.Click("Claim");
        game.Click("Collect");
        See("quests-daily");
        game.Click("Achievements");
        See("quests-achievements");
        game.Click("Claim");
        See("celebration-two-prizes");

        // The clock moves before the restart, so the game comes up three days after the first
        // check-in. That brings the welcome back and leaves Day 2 as a day passed over.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Start();
        See("welcome-back");
        game.Click("Claim");
        game.Click("Collect");
        game.Click("Check-in");
        game.Click("Day 2");
        See("check-in-missed-days");
    }

    private void Luck()
    {
        game.Reached(level: 1).Start();
        game.Click("Lucky Spin");
        See("lucky-spin");
        game.Click("Free");
        See("lucky-spin-rolling", after: 1.9f);
        // Counted from the picture before, so this one comes 1.9 + 2 = 3.9 after the click on
        // Free.
        See("lucky-spin-choosing", after: 2);
        game.Click("Reel 1/Pick");
        See("lucky-spin-prize");
        game.Click("Collect");
        game.Click("Free");
        See("lucky-spin-refused");
        game.Click("More tickets");
        See("lucky-spin-shop");
        game.Click("Close");
        game.Click("Close");

        game.Click("Wheel");
        See("wheel");
        game.Click("Close");
        game.Click("Twin Wheel");
        game.Click("Spin");
        game.RunUntil(() => game.CanClick("Close"));
        // Close becoming clickable marks the end of the spin, whatever its length; the short wait
        // starts only there.
        See("twin-wheel-stopped", after: 0.25f);
        game.Click("Collect");
        game.Click("Close");

        game.Click("Play");
        game.EndBattle(won: true);
        See("bonus-spin-offer", after: 6);
        game.Click("Bonus spin");
        See("bonus-spin", after: 5);
        game.Click("Reel 3/Pick");
        game.Click("Collect");
        See("bonus-spin-flying", after: 0.3f);
        See("bonus-spin-taken");
    }
}

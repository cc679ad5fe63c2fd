/*
 * Leaves spins and videos halfway and checks that a prize already drawn is paid exactly once, and
 * that an unfinished video pays nothing. Calling Game.Start again stands for quitting and coming
 * back: prizes still owed are paid at that start. The tests note the draw or the holdings
 * beforehand and compare the inventory afterwards.
 */
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class UnfinishedSpinTests : DailyTest
{
    /// <summary>
    /// With 0 seconds the player quits while the reels turn, with 4 when they have stopped and wait
    /// for a pick.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Quitting_before_the_pick_gives_the_middle_reel_once(float seconds)
    {
        Game.Owning(coins: 0, ofEach: 3).Start();
        var before = Holdings();
        Press("Lucky Spin", "Ticket");
        Wait(seconds);
        var middle = Scenes.Find<LuckySlotMachine>()!.listItemSlotVariables[1].Value.Result;

        Game.Start();
        Game.RunUntil(() => Game.Shows("You got"));
        // The first restart pays the prize; this one would reveal a debt that was not cleared.
        Game.Start();
        Assert.Equal(new[] { (middle.item.ID, middle.quantity), ("Ticket", -1) }.Order(), GainedSince(before));
    }

    [Theory]
    [InlineData("Wheel", 0)]
    [InlineData("Twin Wheel", 0)]
    [InlineData("Twin Wheel", 8)]
    public void A_wheel_pays_once_whether_or_not_the_player_waits_for_it(string name, float seconds)
    {
        Game.Start();
        var before = Holdings();
        Press(name, "Spin");
        // The prizes are fixed as soon as the spin starts, so they can be read before the wheel
        // stops and must match in both cases.
        var drawn = Scenes.FindAll<WheelSpinPopup>().Single(wheel => wheel.uIElement.IsRunning).spinWheelManager.Drawn;
        Wait(seconds);

        Game.Start();
        Assert.Equal(drawn.Select(prize => (prize.id, prize.quality)).Order(), GainedSince(before));
        Assert.False(WheelSpinPopup.HasFreeSpin);
    }

    [Theory]
    [InlineData("Coin", -5)]
    [InlineData("No such item", 5)]
    public void A_damaged_note_of_what_is_owed_gives_nothing(string id, int amount)
    {
        Game.Start();
        var before = Holdings();
        // Neither a negative amount nor an unknown id may change the inventory or stop the next
        // start.
        OwedPrizes.Promise(new Oru.Valdrun.ItemWithQuantity(id, amount));
        Game.Start();
        Assert.Empty(GainedSince(before));
    }

    [Fact]
    public void A_pick_leaves_nothing_owing()
    {
        Game.Start();
        Press("Lucky Spin");
        Assert.True(SpinLucky("Free"));
        var before = Holdings();
        Game.Start();
        Assert.Empty(GainedSince(before));
    }

    [Fact]
    public void A_video_that_is_left_early_spends_the_second_bonus_spin_but_not_the_first()
    {
        Game.Start();
        Game.Enter(1);
        Game.EndBattle(won: true);
        Press("Bonus spin", "Spin again", "Close ad");
        // Closing the video uses up the second spin, yet the reels of the first can still be
        // picked. Quitting without a pick then pays the middle reel.
        Assert.True(Game.CanClick("Reel 1/Pick") && !Game.CanClick("Spin again"));

        var (before, middle) = (Holdings(), DailyTables.BonusReels[1].Value.listItemSlot[1]);
        Game.Start();
        Assert.Equal([(middle.item.ID, middle.quantity)], GainedSince(before));
    }

    [Theory]
    [InlineData("Lucky Spin", "Video")]
    [InlineData("Shop", "Watch")]
    public void A_video_that_is_left_early_gives_nothing_and_counts_for_nothing(string screen, string button)
    {
        Game.Start();
        Game.RunUntil(() => OruAdsManager.IsRewardAdsReady());
        var before = Holdings();
        Press(screen, button, "Close ad");
        // The count of videos left stays at 5 after one is closed early and drops to 4 only when
        // the reward is claimed.
        Assert.True(Game.Shows("Limit:5") && Game.CanClick(button));

        Game.RunUntil(() => OruAdsManager.IsRewardAdsReady());
        Assert.Empty(GainedSince(before));
        Press(button, "Claim reward");
        Assert.True(Game.Shows("Limit:4"));
    }
}

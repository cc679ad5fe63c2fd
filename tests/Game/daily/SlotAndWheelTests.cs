/*
 * Checks that the lucky machine, the bonus machine after a win and the two wheels pay exactly what
 * the player sees. The tests compare the inventory before and after a spin with the picture and
 * label read from the screen by CellInWindow and Reading. Several also call a component's click
 * handler directly at a moment when its button is out of reach, to prove that the handler itself
 * refuses. The free spin must survive such calls, so its flag is checked at the end.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class SlotAndWheelTests : DailyTest
{
    private static LuckySlotMachine Lucky => Scenes.Find<LuckySlotMachine>()!;

    [Fact]
    public void Each_reel_grants_once_what_it_shows_and_nothing_interrupts_a_spin()
    {
        Game.Owning(coins: 0, ofEach: 3).Start();
        Press("Lucky Spin");
        for (var reel = 0; reel < 3; reel++)
        {
            var before = Holdings();
            Press("Ticket");
            // The reels are still turning here, so no control may be reachable. After another 1.5
            // seconds they have stopped and the three picks are the only controls on offer, which
            // neither Escape nor a free spin may change.
            Wait(1.6f);
            Assert.Empty(Game.Reachable());
            Wait(1.5f);
            Game.Tap(Keys.Escape);
            Lucky.OnClickFree();
            Assert.Equal(["Pick", "Pick", "Pick"], Game.Reachable().Select(found => found.Control.Name));

            // What the cell shows is read before the pick. The reel is then picked twice, by a tap
            // and by a direct call, and only one prize may arrive beside the ticket spent.
            var cell = CellInWindow(Lucky.listColum[reel]);
            var shown = Reading(cell.icon, cell.countItem);
            Game.Click(Canvas.ToScreen(Lucky.listColum[reel].Position));
            cell.ClickItemSlotMachine();
            Press("Collect");
            Assert.Equal(new[] { shown, ("Ticket", -1) }.Order(), GainedSince(before));
        }
        // The three rounds used up the three tickets owned at the start, so a fourth spin is
        // refused. The free spin is still there because the call made during each round was
        // ignored.
        Assert.False(SpinLucky("Ticket"));
        Assert.True(Game.Shows("You run out of spin tickets."));
        Assert.True(LuckySlotMachine.HasFreeSpin);
    }

    [Fact]
    public void A_press_on_a_popup_that_is_already_closing_spends_no_spin()
    {
        Game.Start();
        Press("Lucky Spin");
        // Click does not wait as Press does, so the handler on the next line runs while the popup
        // is still closing.
        Game.Click("Close");
        Lucky.OnClickFree();
        Press("Wheel");
        Game.Click("Close");
        Scenes.Find<WheelSpinPopup>()!.OnClickSpin();
        Assert.True(LuckySlotMachine.HasFreeSpin && WheelSpinPopup.HasFreeSpin);
    }

    [Fact]
    public void Deals_offer_three_different_cards_and_no_skill_of_a_locked_tank()
    {
        Game.Start();
        var skills = new HashSet<WeaponItem>();
        for (var deal = 0; deal < 100; deal++)
        {
            // Every raise deals the reels anew, and a hundred deals give an unwanted card ample
            // chance to turn up.
            Vars.ShowLuckySpin.Raise();
            var reels = Lucky.listItemSlotVariables.Select(reel => reel.Value).ToList();
            Assert.Equal(3, reels.DistinctBy(reel => reel.Result.item).Count());
            skills.UnionWith(
                reels
                    .SelectMany(reel => reel.listItemSlot)
                    .Select(entry => ((CardItem)entry.item).skill)
                    .OfType<WeaponItem>()
            );
        }
        // Equality asks for more than the absence of locked skills: FireBurn has to have been
        // dealt at least once. Cards without a skill were dropped by OfType.
        Assert.Equal([Items.FireBurn], skills);
    }

    /// <summary>
    /// The weights 0, 2, 3, 0 add up to 0, 2, 5, 5. A draw of 0 skips the empty first row, 2
    /// already belongs to the third row, and 5, the full total, must not run on into the empty last
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    public void A_draw_never_falls_on_a_row_without_weight(float draw, int row)
    {
        List<ConfigElementSlotMachine> rows =
        [
            .. new[] { 0, 2, 3, 0 }.Select(weight => new ConfigElementSlotMachine
            {
                item = Items.ExpCard,
                weight = weight,
            }),
        ];
        Assert.Same(rows[row], SlotMachineConfig.RowAt(rows, draw));
    }

    [Fact]
    public void Five_videos_a_day_buy_a_spin_each_with_a_gap_between_them()
    {
        Game.Start();
        Press("Lucky Spin");
        for (var video = 0; video < 5; video++)
        {
            Game.RunUntil(() => OruAdsManager.IsRewardAdsReady());
            Assert.True(SpinLucky("Video"));
            Assert.False(SpinLucky("Video"));
            Assert.True(Game.Shows("No ad available"));
            // The minute ends the gap between two videos. It also passes after the fifth, so the
            // refusal below the loop comes from the daily limit and not from the gap.
            SetClock(Time.Now.AddMinutes(1));
        }
        Assert.False(SpinLucky("Video"));
        Assert.True(Game.Shows("You have reached the limit today.") && Game.Shows("Limit:0"));

        SetClock(FirstDay.AddDays(1));
        Wait(2);
        // The label is read first, because the spin that follows uses up one of the five.
        Assert.True(Game.Shows("Limit:5") && SpinLucky("Video"));
    }

    [Theory]
    [InlineData(StepTutorial.FIRST_LUCKY, "[Card]FireBurn", StepTutorial.FIRST_UNLOCK_SKILL)]
    [InlineData(StepTutorial.SECOND_LUCKY, "[Card]Exp", StepTutorial.FIRST_UPGRADE_CHARACTER)]
    public void The_tutorial_points_at_five_cards_on_the_middle_reel(StepTutorial step, string card, StepTutorial next)
    {
        Game.Start();
        var (before, requests) = (Holdings(), new List<TutorialEvent>());
        Vars.TutorialStep.ValueRaw = step;
        Vars.ShowLuckySpin.Raise();
        Lucky.OnClickFree();
        // The hook is in place before the reels stop, so it catches the tutorial's request. Its
        // focus rectangle is in canvas units and is converted to a screen position for the click.
        new SceneObject().Add(new BusHook<TutorialEvent>(requests.Add));
        Wait(5);

        Game.Click(Canvas.ToScreen(Assert.Single(requests).focusRect.Center));
        Assert.Equal([(card, 5)], GainedSince(before));
        Assert.Equal(next, Vars.TutorialStep.Value);
    }

    [Theory]
    [InlineData(false, "Coin", 200)]
    [InlineData(true, "Gem", 3)]
    public void A_win_offers_one_bonus_spin_which_grants_what_its_reel_shows(bool again, string item, int amount)
    {
        Game.Start();
        Game.Enter(1);
        Game.EndBattle(won: true);
        Press("Bonus spin");
        var before = Holdings();
        // The second spin is taken before any reel is picked, so the first result is given up: the
        // middle reel then shows 3 gems instead of 200 coins, and only those are paid.
        if (again)
            Press("Spin again", "Claim reward");
        Game.RunUntil(() => Game.CanClick("Reel 1/Pick"));
        Assert.True(Game.CanClick("Reel 2/Pick") && Game.CanClick("Reel 3/Pick"));
        Assert.Equal(!again, Game.CanClick("Spin again"));

        var cell = CellInWindow(Scenes.Find<SlotMachine>()!.listColum[1]);
        Assert.Equal((item, amount), Reading(cell.icon, cell.countItem));
        Press("Reel 2/Pick");
        // A second click on the cell already picked must not pay again.
        cell.ClickItemSlotMachine();
        Press("Collect", "Continue");
        Assert.Equal([(item, amount)], GainedSince(before));
        Assert.True(Game.CanClick("Home") && !Game.CanClick("Bonus spin"));
    }

    [Theory]
    [InlineData("Wheel", 1)]
    [InlineData("Twin Wheel", 2)]
    public void A_wheel_grants_what_stands_under_its_pointer(string name, int rings)
    {
        Game.Start();
        Press(name);
        var popup = Scenes.FindAll<WheelSpinPopup>().Single(wheel => wheel.uIElement.IsRunning);
        var (spinner, stops) = (popup.spinWheelManager, new HashSet<ItemWheel>());
        for (var spin = 0; spin < 24; spin++)
        {
            var before = Holdings();
            // The first call starts a spin that leaves the free one alone. The other two come
            // while the wheel turns and must do nothing: the popup stays open, and the free spin
            // is still there after 24 rounds.
            popup.OnClickSpinAds();
            popup.OnClickSpin();
            popup.HideWheelSpin();
            Wait(7);

            var shown = new[] { popup.listItemWheelParentLarge, popup.listItemWheelParent }
                .Where(ring => ring.Length > 0)
                .Select(ring =>
                    ring.MinBy(place => Vector2.Distance(place.Position, spinner.handle!.Position))!
                        .GetInChildren<ItemWheel>()!
                )
                .ToList();
            Assert.Equal(rings, shown.Count);
            Assert.Equal(shown.Select(cell => Reading(cell.icon, cell.quality)).Order(), GainedSince(before));
            stops.Add(shown[0]);
        }
        // Without this, a wheel that stopped at the same place every time would pass as long as it
        // paid what it showed.
        Assert.True(stops.Count >= 5);
        Assert.True(WheelSpinPopup.HasFreeSpin, "A press during a spin must not start the timer.");
    }

    /// <summary>
    /// Each row spoils one setting and keeps the others at 8 segments, 7 rounds, speed 400 or
    /// chance 1: too few segments, too few rounds, no speed, and no segment that can be drawn.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 400, 1)]
    [InlineData(8, 2, 400, 1)]
    [InlineData(8, 7, 0, 1)]
    [InlineData(8, 7, 400, 0)]
    public void A_wheel_that_is_set_up_wrongly_refuses_and_keeps_the_free_spin(
        int segments,
        int rounds,
        float speed,
        int chance
    )
    {
        Game.Start();
        Press("Wheel");
        var spinner = Scenes.FindAll<WheelSpinPopup>().Single(wheel => wheel.uIElement.IsRunning).spinWheelManager;
        spinner.items = [.. Enumerable.Repeat(new SpinWheelManager.SpinItem { chance = chance }, segments)];
        (spinner.spinRounds, spinner.spinSpeed) = (rounds, speed);
        Press("Spin");
        Assert.True(!spinner.IsWheelSpinning() && WheelSpinPopup.HasFreeSpin);
    }

    /// <summary>
    /// Single throws if no cell or more than one lies within 5 units of the reel's centre, so the
    /// reel has to have come to rest on a cell.
    /// </summary>
    private static ItemSlotMachine CellInWindow(ReelColumn reel) =>
        reel.orderList.Single(cell => Vector2.Distance(cell.Position, reel.Position) < 5).Require<ItemSlotMachine>();

    /// <summary>The item and the amount that a player reads off a picture and its label.</summary>
    private static (string, int) Reading(Image icon, Text amount)
    {
        // Coins have three pictures and gems one of their own. Other items are found by their icon
        // or their prize icon, and Single throws if a picture fits none or several. A label such
        // as "x5" gives 5.
        var id =
            Art.All("icons/coins-1", "icons/coins-2", "icons/coins-3").Contains(icon.Sprite) ? "Coin"
            : icon.Sprite == Art.Get("icons/gems-2") ? "Gem"
            : Items
                .Catalogue.items.Single(item => item.Icon == icon.Sprite || Prizes.IconOf(item.ID) == icon.Sprite)
                .ID;
        return (id, int.Parse(amount.Value.TrimStart('x')));
    }
}

/*
 * Checks the garage: levelling with cards, evolving, raising stats and skills, the card list, the
 * hint dots and the tutorial steps tied to these panels. GarageTest opens the garage with a given
 * number of coins and of each item, and the tests then work by the names of the controls. Prices
 * and limits are checked through what remains in the inventory. Clicks depend on the panel the
 * previous ones left open, so their order matters.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class RaisingTests : GarageTest
{
    private static CharacterUpdateLevel LevelPanel => Scenes.Find<CharacterUpdateLevel>()!;

    [Fact]
    public void A_tank_is_unlocked_and_raised_by_clicks_and_fights_so_before_and_after_a_restart()
    {
        OpenGarage(coins: 20000, ofEach: 300);
        Set(Items.ExpCard, 1000);
        Click("Next tank", "Unlock");
        // Each round takes the tank to its current cap, and the first two then evolve it to lift
        // that cap. The third stops at level 30 with the Evolve panel open, where nothing more is
        // on offer.
        for (var step = 1; step <= 3; step++)
        {
            Click("Level up", "Max", "Confirm", "Continue", "Close", "Evolve");
            if (step < 3)
                Click("Evolve", "Continue");
            Assert.False(Game.CanClick("Evolve") || Game.CanClick("Price"));
            Click("Close");
        }
        foreach (var raised in (string[])["Health", "Damage", "Speed", "skill"])
            Click($"Upgrade {raised}", "Upgrade", "Upgrade", "Close");
        Click("Close");

        FightsAsRaised();
        Game.Start();
        // The restart makes the second pass read everything from the save.
        FightsAsRaised();

        void FightsAsRaised()
        {
            // Four items raised twice, at 100 and then 135 coins, cost 940 together, which leaves
            // 6060.
            Assert.Equal(20000 - 3000 - 10000 - 4 * (100 + 135), Owned(Items.Coin));
            Assert.Equal((260, 283, 296), (Owned(Items.TovrikCard), Owned(Items.EvoItem), Owned(Items.FreezeCard)));
            Click("Play");
            Game.WaitForScene(SceneNames.Level(1));
            var tank = Vars.Characters.MainCharacter()!;
            // Two upgrades take the skill from level 1 to 3.
            Assert.Equal((Items.Tovrik.ID, 30, 3), (tank.Data!.characterID, tank.Data.level, tank.MainWeaponLevel));
            Assert.Equal("3", tank.SceneObject.GetInChildren<Skeleton>()!.SkinName);
            Assert.InRange(tank.Health!.MaximumHealth, 1507, 1508);
            Assert.Equal(116, tank.HandleWeapon!.Damage.Value);
            Assert.Equal(1.94f, tank.HandleWeapon.CoolDownDuration.Value, 3);
        }
    }

    /// <summary>
    /// A card is worth 100, and level n needs 270 + 30n. From level 1 with 50, eight cards make
    /// 850, less 300 and 330 leaves 220 at level 3. From level 9, six cards cover the 540, the
    /// surplus 60 is dropped at the cap and 14 cards stay unused. Unlike a win's experience, an
    /// exact fill already raises the level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 1, 200, 2)]
    [InlineData(1, 0, 3, 2, 0, 3)]
    [InlineData(1, 50, 8, 3, 220, 8)]
    [InlineData(9, 0, 20, 10, 0, 6)]
    [InlineData(10, 70, 5, 10, 0, 0)]
    public void Cards_raise_the_level_to_the_cap_and_the_rest_are_kept(
        int level,
        int exp,
        int cards,
        int reached,
        int left,
        int used
    ) =>
        Assert.Equal(
            new(reached, left, used),
            LevelPreview.Of(new() { level = level, currentExpLevel = exp }, cards, cap: 10, new(270, 30), new(100))
        );

    [Fact]
    public void The_step_buttons_stay_within_the_cards_and_never_block_the_slider()
    {
        // Two cards in all, so Max gives 200, and pressing More beyond them changes nothing.
        OpenGarage(coins: 0, ofEach: 2);
        Click("Level up", "Fewer", "Max");
        Assert.True(Game.Shows("+200 EXP"));
        Click("More", "More", "Fewer");
        Assert.True(Game.Shows("+100 EXP"));

        // A confirm leaves one card selected with the slider at 0, so the step back moves no slider.
        Click("Confirm", "Fewer", "Max", "Confirm");
        Assert.Equal((1, 200, 0), (Hadrik.level, Hadrik.currentExpLevel, Owned(Items.ExpCard)));
        Assert.False(LevelPanel.sliderCard.Interactable);
    }

    [Fact]
    public void At_its_cap_a_stat_or_skill_names_the_level_it_needs_and_takes_nothing()
    {
        OpenGarage(coins: 1000, ofEach: 5);
        // At tank level 1 the skill's second level needs tank level 6, and a stat's needs tank
        // level 2. Hence the two different messages below.
        Click("Unlock skill", "Upgrade skill");
        Assert.True(Game.Shows("*Please note"));
        Click("Upgrade");
        Assert.True(Game.Shows("*你需要升级角色到等级6"));
        Click("Close", "Upgrade Speed", "Price");
        Assert.True(Game.Shows("*你需要升级角色到等级2"));

        // The full five fire cards also show that unlocking the skill took none.
        Assert.Equal((1000, 5, 5), (Owned(Items.Coin), Owned(Items.FireCard), Owned(Items.SpeedCard)));
        Assert.Equal((1, 1), (LevelOf(Items.FireBurn), LevelOf(Items.Speed)));
    }

    [Fact]
    public void An_upgrade_gains_one_level_at_most_and_a_running_counter_stays_on_its_own_stat()
    {
        // The first upgrade costs 100 and leaves 134 coins, one short of the 135 for the second.
        OpenGarage(coins: 234, ofEach: 9);
        (Hadrik.level, Hadrik.ProgressOf(Items.Health)!.currentExp) = (5, 20);
        Click("Upgrade Health", "Upgrade");
        Assert.Equal((2, 20), (LevelOf(Items.Health), Hadrik.ProgressOf(Items.Health)!.currentExp));
        Assert.False(Game.CanClick("Upgrade") || Game.CanClick("Price"));

        Click("Close", "Upgrade Damage");
        // Gives the counter started by the Health upgrade time to finish, so that it would
        // overwrite the Damage number if it were still tied to this panel.
        Game.Run(1);
        Assert.Equal("100", Scenes.Find<CharacterUpdateDetail>()!.textCurrentNumber.Value);
    }

    [Fact]
    public void The_card_list_passes_the_level_cap_for_cards_alone()
    {
        OpenGarage(coins: 0, ofEach: 11);
        Click("Cards");
        Assert.True(Game.Shows("UNLOCK"));
        // Three stats, the skill's unlock and its first raise make five clicks. A stat takes 6 of
        // its 11 cards, while the skill's two steps use up all 11.
        for (var i = 0; i < 5; i++)
            Click("Raise");

        Assert.False(Game.CanClick("Raise"));
        // Hadrik is still at level 1, where the upgrade panel would refuse a second stat level.
        Assert.Equal((2, 5), (LevelOf(Items.Damage), Owned(Items.AttackCard)));
        Assert.Equal((2, 0), (LevelOf(Items.FireBurn), Owned(Items.FireCard)));
    }

    [Fact]
    public void A_locked_tank_has_no_upgrades_and_dots_point_to_what_waits()
    {
        OpenGarage(coins: 0, ofEach: 0);
        var sheet = Scenes.Find<BoxCharacter>()!;
        Click("Next tank");
        Game.Run(1);
        Assert.DoesNotContain(Game.Reachable(), found => found.Control.SceneObject.IsWithin(sheet.SceneObject));
        Assert.Equal((false, false), Dots());

        // Level 21 lights the dot towards the next tanks. The one back to Hadrik waits for the
        // sixth health card, the price of a raise in the card list.
        Vars.LevelUnlocked.Value = 21;
        Set(Items.HealthCard, 5);
        Assert.Equal((false, true), Dots());
        Set(Items.HealthCard, 6);
        Assert.Equal((true, true), Dots());

        Click("Close");
        Game.Run(1);
        // Leaving the garage on a locked tank returns the choice to Hadrik.
        Assert.Equal((Items.Hadrik.ID, 0), (Vars.ChosenCharacter.Value, Vars.CardIndex.Value));

        (bool, bool) Dots() => (sheet.dotPrevious.SceneObject.Active, sheet.dotNext.SceneObject.Active);
    }

    [Fact]
    public void Under_the_tutorials_overlay_only_what_its_cutout_holds_is_within_reach()
    {
        Game.Owning(coins: 0, ofEach: 500);
        // The step is stored before the start, so that the game comes up in the middle of the
        // tutorial.
        Storage.SaveFile.Save(TankConstrant.SaveTag.step_tutorial, StepTutorial.FIRST_UPGRADE_CHARACTER);
        Game.Start();
        Click("Garage", "Level up");
        Assert.Equal(["Cards", "Fewer", "Max", "More"], WithinReachOnceItPoints(Cue.CardSlider));

        Click("Max");
        Assert.Equal(["Confirm"], WithinReachOnceItPoints(Cue.SpendCards));
        Click("Confirm");
        Assert.Equal(StepTutorial.SECOND_UPGRADE_STAT, Vars.TutorialStep.Value);

        string[] WithinReachOnceItPoints(Cue cue)
        {
            Game.RunUntil(() => GameDriver.Spoken?.Cue == cue);
            // The popup and the cut-out may still be settling.
            Game.Run(1);
            return [.. Game.Reachable().Select(found => found.Control.Name).Order()];
        }
    }

    [Fact]
    public void The_panels_move_the_tutorial_on_and_point_at_the_slider_and_then_the_button()
    {
        OpenGarage(coins: 1000, ofEach: 5);
        var targets = new List<Vector2>();
        // Each request's position is worked out as it arrives, while the panel it points into is
        // still open.
        new SceneObject().Add(new BusHook<TutorialEvent>(request => targets.Add(request.positionUpate!())));

        Leads(StepTutorial.FIRST_UNLOCK_SKILL, StepTutorial.PLAY_LEVEL_2, "Unlock skill");
        // The tank is still at level 1, so this Upgrade is refused, yet the tutorial moves on.
        // That is why Damage ends at 2 after two such clicks.
        Leads(StepTutorial.UPGRADE_STAT, StepTutorial.SECOND_LUCKY, "Upgrade Damage", "Upgrade", "Close");
        Leads(StepTutorial.FIRST_UPGRADE_CHARACTER, StepTutorial.SECOND_UPGRADE_STAT, "Level up", "Max", "Confirm");
        Assert.Equal(2, targets.Count);
        // The button lies more than 100 units lower on the canvas than the slider, so the two
        // targets can't be the same spot.
        Assert.True(targets[1].Y < targets[0].Y - 100);
        Click("Continue", "Close");
        Leads(StepTutorial.SECOND_UPGRADE_STAT, StepTutorial.PLAY_LEVEL_3, "Upgrade Damage", "Upgrade");
        Assert.Equal(2, LevelOf(Items.Damage));

        void Leads(StepTutorial from, StepTutorial to, params string[] clicks)
        {
            Vars.TutorialStep.Value = from;
            Click(clicks);
            Assert.Equal(to, Vars.TutorialStep.Value);
        }
    }
}

/*
 * Calls developer shortcuts directly on components and checks what they do to the daily gift, the
 * inventory and the quest events. The first two tests act on the started game and compare its
 * screen or holdings before and after. The third builds its own panel, popup and events, and
 * counts what the panel raises.
 */
using Plexa;
using Valdrun.Content;

namespace Valdrun.Tests;

/// <summary>The free rewards without end, which work but are on no player's screen.</summary>
public sealed class DeveloperToolTests : DailyTest
{
    [Fact]
    public void The_next_day_makes_the_next_gift_due_at_once()
    {
        Game.Start();
        Press("Daily Gift");
        Assert.Equal(1, ClaimAll());

        Scenes.Find<DailyRewardPopUp>()!.NextDay();
        Wait(2);
        Assert.True(Game.Shows("Claim to get Reward") && !Game.Shows("Next gift in"));
        // The tuple is evaluated from left to right, so the second gift is claimed before the
        // total is read: one claim now, two altogether.
        Assert.Equal((1, 2), (ClaimAll(), DailyRewardPopUp.Claimed));
    }

    [Fact]
    public void The_debug_fill_adds_every_card_and_currency_of_the_catalogue_and_nothing_else()
    {
        Game.Start();
        var before = Holdings();
        Scenes.Find<Shop>()!.FakeData();

        string[] currencies = ["Coin", "EvoItem", "Gem", "Ticket"];
        var gained = GainedSince(before).ToDictionary();
        // Unchanged quantities are left out of the gains, so equal keys prove both that no card is
        // missing and that nothing else moved.
        Assert.Equal(Items.Cards.Select(card => card.ID).Concat(currencies).Order(), gained.Keys.Order());
        Assert.Equal((10000, 500, 1500), (gained["Coin"], gained[Items.HealthCard.ID], gained[Items.SpeedCard.ID]));
    }

    [Fact]
    public void The_quest_panel_opens_on_its_event_while_it_is_enabled_and_each_button_raises_the_update()
    {
        Game.Start();
        var (popup, updates) = (new Popup(new SceneObject(), "Quest test", 600, 400), 0);
        var panel = new SceneObject().Add(
            new QuestionManager
            {
                updateQuestion = new GameEvent(),
                showQuestionTest = new GameEvent(),
                uIElement = popup.Element,
            }
        );
        panel.updateQuestion.AddListener(() => updates++);

        panel.showQuestionTest.Raise();
        Wait(1);
        Assert.True(popup.Root.Active);
        panel.CompleteQuest1();
        panel.CompleteQuest2();
        panel.CompleteQuest3();
        panel.CompleteQuest4();
        panel.HideQuestionTest();
        // Once disabled, the panel must no longer react to its event, so the raise that follows
        // leaves the popup closed.
        panel.Enabled = false;
        panel.showQuestionTest.Raise();
        Wait(1);
        Assert.Equal((4, false), (updates, popup.Root.Active));
    }
}

/*
 * Checks the tutorial overlay that dims a screen except for a cutout, and the elements that come
 * and go with tutorial steps. The constructor puts a button and an overlay on a home screen; tests
 * send a request over the global event bus, let time run, then press canvas points. Two counters,
 * clicks and closings, tell whether a press reached the button, closed the box or did both.
 */
using System.Numerics;
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class OverlayTests : HomeTest
{
    private readonly BoxTutorial box;
    private readonly SceneObject screen;
    private readonly Button target;
    private int clicks;
    private int closings;

    public OverlayTests()
    {
        screen = Game.Start().Reachable().First().Control.SceneObject.Root;
        target = screen.Button("Target", width: 300, height: 100).At(100, 300).Does(() => clicks++);
        SceneObject? layer = null;
        screen.Child("Holder", holder => layer = FocusOverlay.Build(holder.Stretched(), guarded: false).SceneObject);
        // The coach is switched off so that the box answers only to the requests sent by these
        // tests.
        layer!.Require<Coach>().Enabled = false;
        box = layer.GetInChildren<BoxTutorial>()!;
    }

    /// <summary>
    /// Built anew on each read, so a test can vary its copy using "with" and leave the others
    /// untouched.
    /// </summary>
    private TutorialEvent Request =>
        new()
        {
            focusRect = target.SceneObject.Rect.OnCanvas,
            scale = Vector2.One,
            onCloseBox = () => closings++,
        };

    [Fact]
    public void Only_the_cutout_takes_a_click_and_closing_lets_go_of_the_button()
    {
        // The 0.5 s delay is over by 0.8 s, but the cutout is not yet open, so the press on the
        // button must still be swallowed.
        Ask(Request with { OnClick = target.OnClick, mask = Art.Get("ui/slot"), delay = 0.5f }, seconds: 0.8f);
        Press(100, 300);
        Assert.Equal(0, clicks);

        Game.Run(0.5f);
        Assert.Equal(new(300, 100), box.cacheRect.Size);
        var settings = screen.Find("Settings")!.Rect.OnCanvas.Center;
        Assert.False(Game.CanClick("Settings"));
        Press(settings.X, settings.Y);
        Game.Run(0.5f);
        Assert.False(Game.CanClick("Close"));

        // The first click passes through the cutout and closes the box; the second reaches a plain
        // button. Two clicks but one closing show that the box no longer listens to it.
        Game.Click("Target");
        Game.Click("Target");
        Assert.Equal((2, 1, false), (clicks, closings, box.IsFocused));
    }

    [Fact]
    public void Without_a_mask_or_a_button_the_cutout_is_square_and_any_release_in_it_closes()
    {
        Ask(Request with { noScale = true, duplicateType = true, elementDuplicate = target.SceneObject });
        Assert.Equal(new(300, 300), box.cacheRect.Size);
        Assert.Equal(target.Position, box.SceneObject.Find("Target")!.Position);
        // The square spans 150 to 450 in height around the button's 300. A press at 100 falls
        // outside; one at 180 falls inside the square but below the button, which starts at 250,
        // so it closes the box without counting as a click.
        Press(100, 100);
        Assert.True(box.IsFocused);

        Press(100, 180);
        Game.Step(2);
        Assert.Equal((0, 1, false), (clicks, closings, box.IsFocused));
        Assert.Null(box.SceneObject.Find("Target"));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void An_element_shows_at_its_step_and_leaves_only_if_asked_and_not_blocked(
        bool leaves,
        bool blocked,
        bool stays
    )
    {
        TutoralElementInfo entry = new()
        {
            element = target.Hidden().SceneObject,
            step = StepTutorial.UPGRADE_STAT,
            deactiveOnEvent = leaves,
            blockingByGameStates = [GameState.SHOP_POPUP_OPEN],
        };
        screen.Add(new TutorialElement { stepTutorial = Vars.TutorialStep, elementInfos = [entry] });
        Vars.TutorialStep.Value = StepTutorial.UPGRADE_STAT;
        Game.Step();
        Assert.True(entry.element.Active);

        // The popup must be open before the step moves on, because the element decides on leaving
        // when the step changes.
        if (blocked)
            Vars.OpenPopups.Add(GameState.SHOP_POPUP_OPEN);
        Vars.TutorialStep.Value = StepTutorial.END;
        Game.Step();
        Assert.Equal(stays, entry.element.Active);
    }

    private void Ask(TutorialEvent request, float seconds = 0.1f)
    {
        GlobalEventBus.TriggerEvent(request);
        Game.Run(seconds);
    }

    private void Press(float x, float y) => Game.Click(Canvas.ToScreen(new(x, y)));
}

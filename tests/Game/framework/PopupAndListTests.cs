/*
 * Checks popups, buttons and lists where input comes faster than their animations. Popup builds an
 * element with a show tween of 0.2 s, so the tests run 0.3 s or more before they expect it to be
 * gone. The remaining tests build their button or list directly and call its handlers or set its
 * data as the game would.
 */
using Ambrel.Tween;
using Quillet.Core;
using Quillet.UI;

namespace Valdrun.Tests;

public class PopupAndListTests : EngineTest
{
    [Fact]
    public void A_popup_shown_and_closed_in_one_frame_still_goes_away()
    {
        var popup = Popup();
        popup.close();
        Step();
        // Closing still plays out over some frames, so the popup is active after one step and gone
        // only later.
        Assert.True(popup.SceneObject.Active);
        Run(0.3f);
        Assert.False(popup.SceneObject.Active);

        popup.show();
        popup.close();
        Run(0.3f);
        Assert.False(popup.SceneObject.Active);
    }

    [Fact]
    public void Escape_closes_only_the_topmost_popup_that_answers_it()
    {
        new SceneObject().Add<BackDispatcher>();
        UIElement[] popups = [Popup(layer: 1), Popup(layer: 1), Popup(), Popup(layer: 5, answers: false)];
        Host.Input = Host.Input with { Held = Keys.Escape };
        Run(0.5f);
        // The popup on layer 5 does not answer, so it neither closes nor blocks those below. Of
        // the two on layer 1 the later one closes, and holding the key for many frames closes no
        // other.
        Assert.Equal([true, false, true, true], popups.Select(popup => popup.SceneObject.Active));
    }

    [Fact]
    public void Quick_presses_leave_a_button_its_size_even_in_a_pause()
    {
        Time.Scale = 0;
        var button = new SceneObject { LocalScale = new(2) }.Add<QuButton>();
        for (var press = 0; press < 5; press++)
        {
            button.OnPointerDown(default);
            // A press enlarges the button by a tenth, from 2 to 2.2. One step is too short for the
            // release to finish, so taking the current size as the resting size would make it grow
            // with each press.
            Assert.Equal(2.2f, button.SceneObject.LocalScale.X, 3);
            button.OnPointerUp(default);
            Step();
        }
        Run(0.5f);
        Assert.Equal(new(2), button.SceneObject.LocalScale);
    }

    [Fact]
    public void A_button_pressed_while_it_springs_into_view_ends_at_its_full_size()
    {
        var button = new SceneObject().Add<QuButton>();
        button.SceneObject.TweenScale(1, 0.35f).From(default);
        // The button is still growing from zero here. Its half-grown size must not be remembered
        // as the size to return to.
        Step(3);
        button.OnPointerDown(default);
        button.OnPointerUp(default);
        Run(1);
        Assert.Equal(Vector2.One, button.SceneObject.LocalScale);
    }

    [Fact]
    public void A_list_keeps_each_datums_cell_and_shows_the_cells_in_the_datas_order()
    {
        var box = new SceneObject().Add(
            new BaseBox<BaseItem<string>, string> { templateItem = new("Cell", cell => cell.Add<BaseItem<string>>()) }
        );
        box.DataSource = ["a", "b", "c", "d"];
        var cellOfC = box.Item["c"];

        // The data bring in new entries, a changed order and duplicates. The cell that showed "c"
        // at first has to keep showing it throughout, even when another "c" stands beside it.
        List<string>[] lists =
        [
            ["x", "c"],
            ["c", "a", "c", "y"],
            ["c", "c"],
        ];
        foreach (var data in lists)
        {
            box.DataSource = data;
            Assert.Equal(data, box.SceneObject.GetAllInChildren<BaseItem<string>>().Select(cell => cell.Data));
            Assert.Equal("c", cellOfC.Data);
        }
        // The last list shows two cells, but the box keeps the four it once needed for later use.
        Assert.Equal(4, box.Items.Count);
    }

    private static UIElement Popup(int layer = 0, bool answers = true)
    {
        var root = new SceneObject();
        var tween = root.Add(new TweenPlayer { duration = 0.2f });
        return root.Add(
            new UIElement
            {
                localTweenShow = tween,
                indexLayer = layer,
                RegisterOnBack = answers,
            }
        );
    }
}

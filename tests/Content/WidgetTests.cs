/*
 * Builds small screens, drives them through a GameDriver and checks which controls a click or a
 * drag can reach, then measures a long label against its rectangle. Each test makes its own driver
 * before it builds anything and disposes of it at the end.
 */
using Valdrun.Content;
using Valdrun.Playtest;

namespace Valdrun.Tests;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(1280, 720, 1200, 80)]
    [InlineData(1024, 768, 960, 64)]
    [InlineData(2560, 1080, 2440, 120)]
    public void An_anchored_button_is_clicked_where_it_is_seen_unless_a_popup_covers_it(
        int width,
        int height,
        int x,
        int y
    )
    {
        using var game = new GameDriver();
        game.Host.ScreenSize = new(width, height);
        var clicks = 0;
        Scene.Build(scene =>
        {
            var screen = scene.Screen("Screen");
            var popup = new Popup(screen, "Popup", 600, 400).Framed("你好").Closable();
            screen
                .Button("Go", width: 80)
                .At(Align.BottomRight, -120, 120)
                .Does(() => clicks++)
                .Does(popup.Element.show);
        });

        // The button's centre lies 120 units from the right and bottom edges, times the screen's
        // scale: 120 * 2/3 = 80 pixels at 1280x720, 64 at 1024x768 and 120 at 2560x1080. Half its
        // width is at most 40 pixels, so 60 to the left is a miss.
        game.Click(new Vector2(x - 60, y));
        Assert.Equal(0, clicks);
        game.Click(new Vector2(x, y));
        // The click before this one counted and also opened the popup, so this one must not reach
        // the button although it hits the same point.
        game.Click(new Vector2(x, y));
        Assert.Equal(1, clicks);
        game.Click("Popup/Close");
        game.Click("Go");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_pressing_its_rows_and_hidden_rows_cant_be_reached()
    {
        using var game = new GameDriver();
        ScrollView list = null!;
        Scene.Build(scene =>
        {
            list = scene.Screen("Screen").Scroller(400, 400);
            for (var i = 0; i < 6; i++)
                list.Content.Button($"Row {i}").Does(() => Assert.Fail("A drag pressed a row."));
        });
        game.Step();
        Assert.False(game.CanClick("Row 5"));

        // The drag goes up by 380 pixels, enough to bring the list to its end, where Progress is
        // 1.
        game.Drag(new(640, 320), new(640, 700));
        game.Run(1);
        Assert.Equal(1, list.Progress, 2);
        Assert.True(game.CanClick("Row 5"));
        Assert.False(game.CanClick("Row 0"));
    }

    [Theory]
    [InlineData("Destroy every enemy tank <color=#ff0000>without</color> taking a single hit")]
    [InlineData("在一场战斗中击败所有的敌人并且获得三颗星星的奖励")]
    public void A_long_text_wraps_and_shrinks_into_its_rectangle(string words)
    {
        using var game = new GameDriver();
        var label = new SceneObject().Label(words, 40).Wrapped(300, 100);

        // The lower bounds fail a text that has shrunk further than its rectangle asks.
        Assert.InRange(label.ShownSize.X, 200, 300);
        Assert.InRange(label.ShownSize.Y, 50, 100);
        Assert.All(words, character => Assert.True(Font.Has(character)));
    }
}

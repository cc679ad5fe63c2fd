using Ambrel.Tween;
using Oru.Valdrun;
using Quillet.Core;
using Quillet.Tween;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

/// <summary>The helpers that the game itself never calls, where their rules are not what one would guess.</summary>
public class SharedHelperTests : EngineTest
{
    /// <summary>
    /// Find skips null entries, so the condition may read Length freely. A missing item gives index
    /// 0, the same as the first item, so callers cannot tell the two apart.
    /// </summary>
    [Fact]
    public void Searches_pass_over_holes_and_clean_only_what_they_pass()
    {
        string?[] words = [null, "ab", "c"];
        Assert.Equal("c", words.Find(word => word.Length == 1));
        Assert.Equal(0, new[] { "a", "b" }.findIndex("missing"));
        // The distance from 1 to int.MinValue is 2147483649, which does not fit an int; wrapped
        // round, it would look like the nearer one. On a tie, as between 4 and 6, the first wins.
        Assert.Equal(int.MaxValue, new[] { int.MinValue, int.MaxValue }.ClosestTo(1));
        Assert.Equal(4, new[] { 4, 6 }.ClosestTo(5));

        List<int> numbers = [-1, 2, -3, 5, -7];
        Assert.Equal([-1, -3], numbers.FindQuantity(2, n => n < 0));
        // The search runs from the end: -7 is removed, 5 passed, -3 removed, and then 2 is found.
        // The -1 before it is never reached and stays.
        Assert.Equal(2, numbers.FindAndClean(n => n == 2, n => n < 0));
        Assert.Equal([-1, 2, 5], numbers);
        // The type asked for must be an interface; a class is refused with an exception.
        Assert.Throws<ArgumentException>(() => new SceneObject().GetInterfaces<Button>());
    }

    [Theory]
    [InlineData(1000, 100)]
    [InlineData(100, 1000)]
    public void A_picture_is_fitted_into_its_box_in_its_own_shape(float width, float height)
    {
        var (image, logo) = (new SceneObject().Add<Image>(), Art.Get("scenes/logo"));
        image.SetSprite(logo, new(width, height));
        // The tighter side decides the scale. The two boxes make height and width the limit in
        // turn, and a difference of up to 1 is allowed.
        var fit = MathF.Min(width / logo.Size.X, height / logo.Size.Y);
        Assert.InRange(Vector2.Distance(logo.Size * fit, image.Rect.Size), 0, 1);

        image.SetSprite(null, new(width, height));
        Assert.False(image.SceneObject.Active);
    }

    [Fact]
    public void A_picker_ignores_an_index_that_it_has_nothing_for()
    {
        var (label, image) = (new SceneObject().Add<Text>(), new SceneObject().Add<Image>());
        var texts = new TextStringPicker { targetGraphic = [label], strs = ["off", "on"] };
        var colors = new GraphicColorPicker { targetGraphic = [label], colors = [Color.Black, Palette.Red] };
        var frames = image.SceneObject.Add(new ImageSpritePicker { frames = Art.All("fx/star", "fx/ring") });
        // Each picker has two entries, so only index 1 exists here. After 2 and -1 the earlier
        // choice must still be showing, without an exception.
        foreach (var index in (int[])[1, 2, -1])
        {
            texts.setStringIndex(index);
            colors.setColorIndex(index);
            frames.setFrameIndex(index);
            Assert.Equal(("on", Palette.Red, Art.Get("fx/ring")), (label.Value, label.Color, image.Sprite));
        }
    }

    [Fact]
    public void A_pushed_tween_plays_on_its_root_and_is_dropped_when_it_arrives()
    {
        var (root, tween) = (new SceneObject(), new AnimationInfo { duration = 0.5f });
        tween._animations.Add(new TweenRotation { to = 90 });
        foreach (var (direction, end) in new[] { (PlayDirection.Forward, 90f), (PlayDirection.Back, 0f) })
        {
            // The clip names no target, so it turns the root passed here, and the same tween can
            // be pushed again the other way.
            TweenBehavior.Instance.pushAnimation(tween, root, direction);
            // Half of the 0.5 s gives 45 degrees in both directions. The next 0.3 s runs past the
            // end, which must land exactly on 90 or 0.
            Run(0.25f);
            Assert.Equal(45, root.LocalRotation, 0.01f);
            Run(0.3f);
            Assert.Equal(end, root.LocalRotation);
            Assert.Empty(TweenBehavior.Instance.runningAnimations);
        }
    }

    [Fact]
    public void A_queue_starts_each_player_after_a_longer_wait()
    {
        // A duration of 9 s keeps the players that have started enabled for the whole test.
        TweenPlayer[] players =
        [
            .. Enumerable.Range(0, 3).Select(_ => new SceneObject().Add(new TweenPlayer { duration = 9 })),
        ];
        FeedbackPlayer.Under(new SceneObject(), "Queue", new TweenPlayQueue { tweens = players, interval = 1 }).Play();
        Run(2.9f);
        // The third player is off at 2.9 s and on at 3.1 s, so it starts three intervals after
        // Play.
        Assert.Equal([true, true, false], players.Select(player => player.IsEnable));
        Run(0.2f);
        Assert.True(players[2].IsEnable);
    }

    [Fact]
    public void The_inspector_writes_back_only_what_is_marked_as_edited()
    {
        Storage.SaveFile.Save("a", 1);
        Storage.SaveFile.Save("b", 2);
        var inspector = new SaveKeyInspector();
        inspector.LoadAllKeys();
        // Both elements get the value 7 but only b is marked, so a has to keep its stored 1.
        inspector.keyValues.ForEach(element => (element.value, element.edit) = (7, element.key == "b"));
        inspector.SaveEdited();
        Assert.Equal((1, 7), (Storage.SaveFile.Load("a", 0), Storage.SaveFile.Load("b", 0)));
    }

    [Fact]
    public void Without_a_time_service_the_answer_is_an_error_at_once()
    {
        (string Body, string Error)? answer = null;
        // No frame is run after this, so the routine must answer before its first wait. If it
        // never called back, answer would stay null and the check would fail.
        new SceneObject().Add<Hooks>().StartRoutine(TimeExtension.GetNetTime((body, error) => answer = (body, error)));
        Assert.True(answer is { Body: "", Error.Length: > 0 });
    }
}

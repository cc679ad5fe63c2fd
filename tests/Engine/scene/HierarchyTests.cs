/*
 * Checks how an object's place in the world follows from its parent, once for plain poses under a
 * turned and mirrored parent and once for rectangles held by anchors.
 */
namespace Valdrun.Tests;

public sealed class HierarchyTests : EngineTest
{
    [Fact]
    public void An_object_keeps_its_pose_when_it_joins_a_mirrored_parent_and_then_follows_it()
    {
        var parent = new SceneObject
        {
            Position = new(3, 1),
            Rotation = 30,
            LocalScale = new(-2, 2),
        };
        var child = new SceneObject { Position = new(5, 5), Rotation = 10 };
        child.SetParent(parent);
        // The 3 is a number of decimal places, not a distance that is allowed.
        Assert.Equal(0, Vector2.Distance(new(5, 5), child.Position), 3);
        // The parent flips and turns its children, so the child's own pose has to make up for both
        // to keep its heading of 10.
        Assert.Equal(10, (child.ToWorld(Vec.Right) - child.Position).Heading(), 0.01f);

        parent.Position += Vec.Up;
        Assert.Equal(0, Vector2.Distance(new(5, 6), child.Position), 3);
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_from_the_moment_it_is_made()
    {
        var panel = new SceneObject();
        (panel.Rect.Pivot, panel.Rect.Size) = (Align.BottomLeft, new(200, 100));
        var widget = panel.Child("Widget");
        Assert.Equal(default, widget.Position);

        // Asking for Rect makes the widget a rectangle. It moves at once from the panel's corner
        // to its middle, (200 / 2, 100 / 2).
        var rect = widget.Rect;
        Assert.Equal(new(100, 50), widget.Position);

        (rect.AnchorMin, rect.AnchorMax) = (Align.BottomRight, Align.TopRight);
        // Both anchors now lie on the right edge, one at the bottom and one at the top. The widget
        // is therefore stretched to the full height of 300 with no width, and its middle is at
        // (400, 150).
        panel.Rect.Size = new(400, 300);
        Assert.Equal((new Vector2(400, 150), new Vector2(0, 300)), (widget.Position, rect.Size));
    }
}

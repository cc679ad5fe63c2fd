/*
 * Measures the children into cells, adds up the lines, resizes its own rectangle if asked, then
 * places the cells line by line from the top. Each step relies on the one before: LineSize reads
 * cells, and the room for centring depends on the fitted size. Nested groups are arranged first,
 * from Measure, and arrangedIn keeps their own update from repeating the work in the same frame.
 */
namespace Valdrun.Engine;

/// <summary>Lines its active children up, centred, in a row, a column or a grid, late in each frame.</summary>
public class LayoutGroup : Component
{
    private readonly List<(UiRect Rect, Vector2 Size)> cells = [];
    private int arrangedIn = -1;

    /// <summary>Children to a line: all of them for a row, 1 for a column, anything between for a grid.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Sizes the rectangle to the children.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected internal override int ExecutionOrder => 400;

    public void Arrange()
    {
        arrangedIn = Time.Frame;
        Measure();
        // Starts one gap short so that gaps fall only between lines: three lines of 20 with
        // spacing 5 give -5 + 3 * 25 = 70.
        var (total, rect) = (-Spacing with { X = 0 }, SceneObject.Rect);
        for (var first = 0; first < cells.Count; first += Math.Min(Columns, cells.Count))
        {
            var line = LineSize(first);
            total = new(MathF.Max(total.X, line.X), total.Y + line.Y + Spacing.Y);
        }
        // Without cells total.Y is still -Spacing.Y; the maximum with zero then leaves just the
        // padding.
        var needed = Vector2.Max(total, default) + new Vector2(Padding * 2);
        if (FitWidth || FitHeight)
            rect.Size = new(FitWidth ? needed.X : rect.Size.X, FitHeight ? needed.Y : rect.Size.Y);

        var room = rect.Local.Grown(-Padding);
        // The block's upper edge, with y pointing up: a total of 70 in a room from 0 to 100 gives
        // 85.
        var top = room.Min.Y + (room.Size.Y - total.Y) / 2 + total.Y;
        for (var first = 0; first < cells.Count; first += Math.Min(Columns, cells.Count))
        {
            var line = LineSize(first);
            var left = room.Min.X + (room.Size.X - line.X) / 2;
            for (var i = first; i < cells.Count && i - first < Columns; i++)
            {
                var (cell, size) = cells[i];
                var corner = new Vector2(left, top - line.Y + (line.Y - size.Y) / 2);
                // Corner plus the pivot's share is where the pivot belongs; AnchoredPosition
                // counts from the anchors, so their point is taken off.
                cell.AnchoredPosition = corner + size * cell.Pivot - cell.AnchorPoint;
                left += size.X + Spacing.X;
            }
            top -= line.Y + Spacing.Y;
        }
    }

    protected override void OnLateUpdate()
    {
        if (arrangedIn != Time.Frame)
            Arrange();
    }

    private void Measure()
    {
        cells.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            var child = SceneObject.Children[i];
            var element = child.Get<LayoutElement>();
            if (!child.Active)
                continue;
            // A nested group may fit itself to its children, so it has to run before its size is
            // read.
            child.Get<LayoutGroup>()?.OnLateUpdate();
            var size = child.Rect.Size;
            if (element is not null)
                child.Rect.Size = size = new(
                    element.PreferredWidth >= 0 ? element.PreferredWidth : size.X,
                    element.PreferredHeight >= 0 ? element.PreferredHeight : size.Y
                );
            // A text with a zero rectangle gets a cell of its shown size, while the rectangle
            // stays zero; its alignment follows the pivot that Arrange places.
            if (size == default && child.Get<Text>() is { } text)
            {
                text.Alignment = child.Rect.Pivot;
                size = text.ShownSize;
            }
            cells.Add((child.Rect, size));
        }
    }

    private Vector2 LineSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < cells.Count && i - first < Columns; i++)
            size = new(size.X + cells[i].Size.X + Spacing.X, MathF.Max(size.Y, cells[i].Size.Y));
        return size;
    }
}

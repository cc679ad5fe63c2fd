/*
 * Holds the drawables that have been enabled and draws them from back to front. Each joins through
 * Add; Draw then filters and sorts them anew for its frame. A stopped one stays a member until
 * DropStopped runs at the end of a frame, so Draw checks IsRunning itself.
 */
namespace Valdrun.Engine;

/// <summary>Everything that is drawn, in its order.</summary>
public static class Stage
{
    private static readonly PerRun<List<Drawable>> Members = new(() =>
    {
        Loop.Join(LoopPoint.EndOfFrame, DropStopped);
        return [];
    });

    private static readonly List<Entry> Sorted = [];
    private static int nextSerial;

    internal static void Add(Drawable drawable)
    {
        if (drawable.Serial == 0)
            drawable.Serial = ++nextSerial;
        // One that is disabled and enabled again within a frame is still a member, and the flag
        // keeps it from being drawn twice.
        if (!drawable.OnStage)
            Members.Value.Add(drawable);
        drawable.OnStage = true;
    }

    public static void Draw(DrawList list)
    {
        var camera = Camera.Main;
        var worldView = camera is null ? default : DrawList.ViewOf(camera.Position, camera.Zoom);
        list.Clear(camera, worldView);

        Sorted.Clear();
        foreach (var drawable in Members.Value)
        {
            var host = drawable.SceneObject;
            // Without a camera only canvases are drawn; a renderer under a canvas is left out
            // here.
            if (drawable.IsRunning && (drawable is Canvas || (camera is not null && host.Canvas is null)))
                Sorted.Add(new(drawable, (long)drawable.SortingLayer << 32, host.Depth));
        }
        Sorted.Sort();
        foreach (var entry in Sorted)
            entry.Drawable.DrawOnStage(list, worldView);
        Sorted.Clear();
    }

    private static void DropStopped() =>
        Members.Value.RemoveAll(static drawable => !(drawable.OnStage = drawable.IsRunning));

    private readonly record struct Entry(Drawable Drawable, long Band, float Depth) : IComparable<Entry>
    {
        /// <summary>
        /// The layer fills the high 32 bits, so order -1 in layer 7 still sorts above the highest
        /// order in layer 6.
        /// </summary>
        private readonly long order = Band + Drawable.SortingOrder;

        public int CompareTo(Entry other) =>
            order != other.order ? order.CompareTo(other.order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Drawable.Serial - other.Drawable.Serial;
    }
}

using System.Diagnostics;

namespace Valdrun.Desktop;

/// <summary>
/// Keeps each picture rasterised near the size it is seen at. One that has no raster yet is made before the frame
/// is drawn; one whose raster is too coarse or too fine gets a better one in the background.
/// </summary>
internal sealed class TextureStore(Rasterizer rasterizer)
{
    public const int LongestSide = 4096;

    private const float FinestScale = 4;
    private const float CoarsestScale = 1f / 8;

    /// <summary>A raster serves from this many of its pixels to a window pixel, up to the next figure.</summary>
    private const float LeastDensity = 0.88f;
    private const float MostDensity = 2;

    /// <summary>Shared pages of this many windows' worth are dropped at a scene change, and of the next at once.</summary>
    private const int SceneBudget = 6;
    private const int HardBudget = 24;

    /// <summary>A texture of its own goes with its scene, or when it has not been drawn for this many frames.</summary>
    private const int IdleFrames = 300;

    /// <summary>A spark or a shell that appears a frame late is not noticed, while a frame that waits for it is.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(2);

    private readonly Atlas atlas = new();
    private readonly List<Entry> entries = [];
    private readonly List<(RasterRequest Request, Task<Raster> Work, Need Need)> pending = [];
    private Placement? white;
    private int sceneLoads;
    private int frame;

    private enum Need
    {
        Sharper,
        Soon,
        Now,
    }

    public void Prepare(ReadOnlySpan<DrawCommand> commands, bool waitForDetail)
    {
        var newScene = sceneLoads != Scenes.LoadCount;
        sceneLoads = Scenes.LoadCount;
        var windowPixels = MathF.Max(Screen.Size.X * Screen.Size.Y, 1 << 20);
        var dropped = atlas.SharedPixels > windowPixels * (newScene ? SceneBudget : HardBudget);
        if (dropped)
            DropAll();

        frame++;
        var usual = Canvas.Zoom;
        foreach (ref readonly var command in commands)
        {
            if (command.Sprite is not null)
                Require(command, usual, command.InWorld && !newScene && !dropped ? Need.Soon : Need.Now);
        }
        if (newScene || frame % IdleFrames == 0)
            DropIdle(newScene ? 1 : IdleFrames);
        Collect(waitForDetail);
    }

    /// <summary>None for a picture whose first raster is not ready.</summary>
    public Placement? Find(in DrawCommand command) =>
        command.Sprite is { } sprite
            ? Nearest(EntryOf(sprite), command.Detail, command.VertexCount > 0)
            : white ??= White();

    private void Require(in DrawCommand command, float usual, Need ifMissing)
    {
        var (sprite, repeats) = (command.Sprite!, command.VertexCount > 0);
        var entry = EntryOf(sprite);
        var finest = MathF.Min(
            FinestScale * MathF.Max(usual, 0.5f),
            (LongestSide - 1) / MathF.Max(sprite.Size.X, sprite.Size.Y)
        );
        var detail = Math.Clamp(command.Detail, CoarsestScale, finest);
        Nearest(entry, command.Detail, repeats)?.LastDrawn = frame;
        var first = true;
        foreach (var (scale, repeating) in entry.Requested)
        {
            if (repeating == repeats && scale >= detail * LeastDensity && scale <= detail * MostDensity)
                return;
            first &= repeating != repeats;
        }

        // A picture first seen while it grows from nothing would otherwise begin as a blur.
        if (first)
            detail = MathF.Min(MathF.Max(detail, usual / 2), finest);
        var steps = MathF.Ceiling(2 * MathF.Log2(detail / usual) - 0.1f);
        var request = new RasterRequest(sprite, MathF.Min(usual * MathF.Pow(2, steps / 2), finest), repeats);
        if (entry.Requested.Add((request.Scale, repeats)))
            pending.Add((request, Start(request), first ? ifMissing : Need.Sharper));
    }

    private Task<Raster> Start(RasterRequest request) => Task.Run(() => rasterizer.Rasterize(request));

    private void Collect(bool waitForDetail)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var ((sprite, scale, repeats), work, need) = pending[i];
            var left = Patience - Stopwatch.GetElapsedTime(start);
            if (need == Need.Soon && left > TimeSpan.Zero)
                work.Wait(left);
            // Putting a large raster on the card takes time too, so the sharper ones come a few to a frame.
            var due = work.IsCompleted && (need == Need.Soon || left > TimeSpan.Zero);
            if (!due && need != Need.Now && !waitForDetail)
                continue;
            pending.RemoveAt(i);
            using var raster = work.Result;
            var placement = atlas.Add(raster, scale, repeats);
            placement.LastDrawn = frame;
            EntryOf(sprite).Placements.Add(placement);
        }
    }

    private Placement White()
    {
        using var pixel = new Raster(1, 1, new(default, Vector2.One));
        pixel.Pixels.Fill(uint.MaxValue);
        return atlas.Add(pixel, 1, repeats: false);
    }

    private static Placement? Nearest(Entry entry, float detail, bool repeats)
    {
        (Placement? Placement, float Miss) best = (null, float.MaxValue);
        foreach (var placement in entry.Placements)
        {
            // Too coarse is worse than too fine.
            var miss = placement.Scale >= detail * LeastDensity ? placement.Scale : FinestScale * 8 - placement.Scale;
            if (placement.Repeats == repeats && miss < best.Miss)
                best = (placement, miss);
        }
        return best.Placement;
    }

    private Entry EntryOf(Sprite sprite)
    {
        if (sprite.HostData is Entry known && known.Store == this)
            return known;
        entries.Add(new(this, sprite));
        sprite.HostData = entries[^1];
        return entries[^1];
    }

    private void DropIdle(int frames)
    {
        foreach (var entry in entries)
        {
            for (var i = entry.Placements.Count - 1; i >= 0; i--)
            {
                var placement = entry.Placements[i];
                if (frame - placement.LastDrawn < frames || !atlas.TryRemove(placement))
                    continue;
                entry.Placements.RemoveAt(i);
                entry.Requested.Remove((placement.Scale, placement.Repeats));
            }
        }
    }

    private void DropAll()
    {
        foreach (var entry in entries)
            entry.Sprite.HostData = null;
        foreach (var (_, work, _) in pending)
            work.ContinueWith(static done => done.Result.Dispose());
        entries.Clear();
        pending.Clear();
        atlas.Clear();
        white = null;
    }

    private sealed record Entry(TextureStore Store, Sprite Sprite)
    {
        public List<Placement> Placements { get; } = [];
        public HashSet<(float Scale, bool Repeats)> Requested { get; } = [];
    }
}

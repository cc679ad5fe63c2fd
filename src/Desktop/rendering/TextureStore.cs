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

    /// <summary>Above this, a scene change drops everything, since the new scene needs little of the old.</summary>
    private const long SceneBudget = 24 << 20;

    private readonly Atlas atlas = new();
    private readonly List<Entry> entries = [];
    private readonly List<(RasterRequest Request, Task<Raster> Work, bool Urgent)> pending = [];
    private Placement? white;
    private int sceneLoads;

    public void Prepare(ReadOnlySpan<DrawCommand> commands, bool waitForDetail)
    {
        if (sceneLoads != Scenes.LoadCount && atlas.Bytes > SceneBudget)
            DropAll();
        sceneLoads = Scenes.LoadCount;

        var usual = Canvas.Zoom;
        foreach (ref readonly var command in commands)
        {
            if (command.Sprite is { } sprite)
                Require(sprite, command.Detail, command.VertexCount > 0, usual);
        }
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var ((sprite, scale, repeats), work, urgent) = pending[i];
            if (!work.IsCompleted && !urgent && !waitForDetail)
                continue;
            pending.RemoveAt(i);
            EntryOf(sprite).Placements.Add(atlas.Add(work.Result, scale, repeats));
        }
    }

    public Placement Find(in DrawCommand command) =>
        command.Sprite is { } sprite
            ? Nearest(EntryOf(sprite), command.Detail, command.VertexCount > 0)!
            : white ??= atlas.Add(new([uint.MaxValue], 1, 1, new(default, Vector2.One)), 1, repeats: false);

    private void Require(Sprite sprite, float detail, bool repeats, float usual)
    {
        var entry = EntryOf(sprite);
        var finest = MathF.Min(
            FinestScale * MathF.Max(usual, 0.5f),
            (LongestSide - 1) / MathF.Max(sprite.Size.X, sprite.Size.Y)
        );
        detail = Math.Clamp(detail, CoarsestScale, finest);
        var nearest = Nearest(entry, detail, repeats);
        if (nearest is not null && nearest.Scale >= detail * LeastDensity && nearest.Scale <= detail * MostDensity)
            return;

        // A picture first seen while it grows from nothing would otherwise begin as a blur.
        if (nearest is null)
            detail = MathF.Min(MathF.Max(detail, usual / 2), finest);
        var steps = MathF.Ceiling(2 * MathF.Log2(detail / usual) - 0.1f);
        var request = new RasterRequest(sprite, MathF.Min(usual * MathF.Pow(2, steps / 2), finest), repeats);
        if (entry.Requested.Add((request.Scale, repeats)))
            pending.Add((request, Start(request), Urgent: nearest is null));
    }

    private Task<Raster> Start(RasterRequest request) => Task.Run(() => rasterizer.Rasterize(request));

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

    private void DropAll()
    {
        foreach (var entry in entries)
            entry.Sprite.HostData = null;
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

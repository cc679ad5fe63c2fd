using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>Draws a frame's commands in as few batches as their textures, clips and shading allow.</summary>
internal sealed class Painter(TextureStore textures)
{
    private readonly SpriteShaders shaders = new();
    private readonly Bloom bloom = new();
    private readonly LightMap lights = new();
    private int sceneLoads;

    public void Paint(DrawList frame, bool waitForDetail)
    {
        var commands = frame.Commands;
        textures.Prepare(commands, waitForDetail);
        if (frame.HasLitPictures)
            lights.Fill(frame.Lights);
        Rlgl.DisableBackfaceCulling();
        // Nothing uses depth, and this spares the clearing of it.
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        if (sceneLoads != Scenes.LoadCount)
            Rehearse(frame);
        sceneLoads = Scenes.LoadCount;

        var cover = LastCover(frame);
        var first = Math.Max(cover, 0);
        var scenery = first + EvenlyLit(commands[first..]);
        var glowing = frame.Glow > 0 ? DrawGlowSources(frame, scenery) : scenery;
        var back = frame.Background;
        if (cover < 0)
            Raylib.ClearBackground(new(back.R, back.G, back.B, 1f));
        if (scenery > first)
            DrawThenLight(frame, commands[first..scenery]);
        Draw(frame, commands[scenery..glowing]);
        if (glowing > scenery)
            bloom.Overlay(frame.Glow);
        Draw(frame, commands[glowing..]);
        Raylib.EndBlendMode();
    }

    /// <summary>How many of the first commands are lit alike, as all of a dark level's scenery is.</summary>
    private static int EvenlyLit(ReadOnlySpan<DrawCommand> commands)
    {
        var count = 0;
        while (
            count < commands.Length
            && commands[count].Shading.Ambient is { } share
            && share == commands[0].Shading.Ambient
        )
            count++;
        return count;
    }

    // PERF: layers that overlap are lit once, by a sheet of light over all of them, and not each for itself.
    private void DrawThenLight(DrawList frame, ReadOnlySpan<DrawCommand> commands)
    {
        Draw(frame, commands, lit: false);
        Raylib.BeginBlendMode(BlendMode.Multiplied);
        var sheet = new DrawCommand
        {
            Source = new(default, Vector2.One),
            ToWindow = Matrix3x2.CreateScale(Screen.Size),
            Color = Color.White,
        };
        shaders.Use(new(new() { Ambient = commands[0].Shading.Ambient }, Plain: true, Solid: false), frame);
        Draw(frame, sheet, textures.Find(sheet)!);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>A driver finishes a shader at its first use, which for the flash would be at the first hit.</summary>
    private void Rehearse(DrawList frame)
    {
        var speck = new DrawCommand
        {
            Source = new(default, Vector2.One),
            ToWindow = Matrix3x2.Identity,
            Clip = new(default, Screen.Size),
            Shading = new(Color.White, Grey: 0, frame.HasLitPictures ? 1 : null, MaskInteraction.None),
        };
        Draw(frame, [speck]);
    }

    /// <summary>The index of the last picture that hides the whole window, as a full panel does, or -1.</summary>
    private int LastCover(DrawList frame)
    {
        var window = new Bounds(default, Screen.Size).Grown(-0.25f);
        for (var i = frame.Commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref frame.Commands[i];
            if (command is not { VertexCount: 0, ToWindow: { M12: 0, M21: 0 } })
                continue;
            if (textures.Find(command) is not { Opaque: true } placement)
                continue;
            var covered = command
                .Source.Intersect(placement.Area)
                .Transformed(command.ToWindow)
                .Intersect(command.Clip);
            if (covered.Contains(window.Min) && covered.Contains(window.Max) && Ink.Of(frame, command, placement).Solid)
                return i;
        }
        return -1;
    }

    /// <summary>Draws what blooms into the bloom's own target, and gives the count of commands up to the last such.</summary>
    private int DrawGlowSources(DrawList frame, int first)
    {
        var end = first;
        for (var i = first; i < frame.Commands.Length; i++)
        {
            ref readonly var command = ref frame.Commands[i];
            if (!Bloom.Takes(command) || textures.Find(command) is not { } placement)
                continue;
            if (end == first)
                bloom.Begin();
            bloom.Include(Draw(frame, command, placement));
            end = i + 1;
        }
        if (end > first)
            bloom.End();
        return end;
    }

    private void Draw(DrawList frame, ReadOnlySpan<DrawCommand> commands, bool lit = true)
    {
        var window = new Bounds(default, Screen.Size);
        var (clip, inUse) = (window, default(Ink));
        shaders.Use(inUse, frame);
        foreach (ref readonly var command in commands)
        {
            if (textures.Find(command) is not { } placement)
                continue;
            if (command.Clip != clip)
                Clip(clip = command.Clip, window);
            var ink = Ink.Of(frame, command, placement);
            if (!lit)
                ink = ink with { Shading = ink.Shading with { Ambient = null } };
            if (ink != inUse)
                shaders.Use(inUse = ink, frame);
            Draw(frame, command, placement);
        }
        Clip(window, window);
        shaders.Use(default, frame);
    }

    /// <summary>Gives the part of the window that was drawn on.</summary>
    private static Bounds Draw(DrawList frame, in DrawCommand command, Placement placement)
    {
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(placement.Texture);
        var covered =
            command.VertexCount == 0
                ? Rectangle(command, placement)
                : Triangles(
                    frame.Vertices.Slice(command.FirstVertex, command.VertexCount),
                    placement,
                    command.Additive
                );
        Rlgl.End();
        return covered;
    }

    private static Bounds Rectangle(in DrawCommand command, Placement placement)
    {
        var part = command.Source.Intersect(placement.Area);
        if (part.IsEmpty)
            return default;
        var toUv = placement.Uv.Size / placement.Area.Size;
        Tint(command.Color, command.Additive);
        ReadOnlySpan<Vector2> corners = [part.Min, new(part.Min.X, part.Max.Y), part.Max, new(part.Max.X, part.Min.Y)];
        foreach (var corner in corners)
            Corner(
                Vector2.Transform(corner, command.ToWindow),
                placement.Uv.Min + (corner - placement.Area.Min) * toUv
            );
        return part.Transformed(command.ToWindow);
    }

    private static Bounds Triangles(ReadOnlySpan<Vertex> vertices, Placement placement, bool additive)
    {
        var covered = new Bounds(vertices[0].Position, vertices[0].Position);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            uv = placement.Repeats ? uv : placement.Uv.Center;
            covered = covered.Including(position);
            Tint(color, additive);
            Corner(position, uv);
            // Everything goes as quads, so that triangles and rectangles share a batch.
            if (i % 3 == 2)
                Corner(position, uv);
        }
        return covered;
    }

    // With premultiplied colour, adding light is covering with no alpha: no change of blend mode is needed.
    private static void Tint(Color color, bool additive)
    {
        var alpha = Num.Clamp01(color.A);
        var rgb = Vector3.Clamp(new(color.R, color.G, color.B), default, Vector3.One) * alpha;
        Rlgl.Color4f(rgb.X, rgb.Y, rgb.Z, additive ? 0 : alpha);
    }

    private static void Corner(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(position.X, position.Y, 0);
    }

    private static void Clip(Bounds area, Bounds window)
    {
        var (corner, size) = (Vector2.Round(area.Min), Vector2.Round(area.Max) - Vector2.Round(area.Min));
        if (area == window)
            Raylib.EndScissorMode();
        else
            Raylib.BeginScissorMode((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}

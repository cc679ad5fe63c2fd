using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>One frame as plain commands in drawing order. What lies outside the window is left out.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> vertices = [];
    private Matrix3x2 view;
    private Matrix3x2 worldView;
    private Bounds window;
    private Color tint;
    private bool additive;
    private Shading shading;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public Color Background { get; private set; }
    public Color Ambient { get; private set; }
    public List<DrawnLight> Lights { get; } = [];
    public bool HasLitPictures { get; private set; }

    /// <summary>The box of the ellipse that masks, in window pixels.</summary>
    public Bounds Mask { get; private set; }

    /// <summary>How strongly the world's additive pictures bloom; 0 for not at all.</summary>
    public float Glow { get; private set; }

    /// <summary>The window, in the space being drawn: the world's or the canvas's.</summary>
    public Bounds Visible => Matrix3x2.Invert(view, out var back) ? window.Transformed(back) : default;

    internal float GroupAlpha { get; set; }
    internal Bounds Clip { get; set; }

    /// <summary>Stretches a picture, or plain colour, over a rectangle of the space that the matrix places.</summary>
    public void Picture(Sprite? sprite, in Matrix3x2 matrix, Bounds area, Color color) =>
        Part(sprite, new(default, sprite?.Size ?? Vector2.One), matrix, area, color);

    /// <summary>Draws a picture at its own size in world units, with its pivot at the matrix's origin.</summary>
    public void Picture(Sprite sprite, in Matrix3x2 matrix, Color color) =>
        Picture(sprite, matrix, sprite.WorldBounds, color);

    /// <summary>Stretches the <paramref name="source"/> pixels of a picture over a rectangle.</summary>
    /// <param name="pixelSize">The size of the picture's pixel that decides its sharpness; 0 takes the stretch.</param>
    public void Part(Sprite? sprite, Bounds source, in Matrix3x2 matrix, Bounds area, Color color, float pixelSize = 0)
    {
        var toWindow = matrix * view;
        color = Tinted(color);
        if (color.A <= 0 || area.IsEmpty || source.IsEmpty || !area.Transformed(toWindow).Overlaps(Clip))
            return;
        var stretch = area.Size / source.Size;
        var place = new Matrix3x2(
            stretch.X,
            0,
            0,
            -stretch.Y,
            area.Min.X - source.Min.X * stretch.X,
            area.Max.Y + source.Min.Y * stretch.Y
        );
        var command = Command(sprite, toWindow, pixelSize > 0 ? pixelSize : MathF.Sqrt(stretch.X * stretch.Y));
        (command.Source, command.ToWindow, command.Color) = (source, place * toWindow, color);
        commands.Add(command);
    }

    /// <summary>Draws triangles, three vertices each, of either winding. The picture repeats.</summary>
    /// <param name="pixelSize">About how large one of the picture's pixels is in the vertices' space.</param>
    public void Triangles(
        Sprite? sprite,
        in Matrix3x2 matrix,
        ReadOnlySpan<Vertex> corners,
        Color color,
        float pixelSize = 1 / Sprite.PixelsPerUnit
    )
    {
        var toWindow = matrix * view;
        var command = Command(sprite, toWindow, pixelSize);
        command.FirstVertex = vertices.Count;
        color = Tinted(color);
        for (var i = 0; i + 2 < corners.Length && color.A > 0; i += 3)
        {
            var a = Vector2.Transform(corners[i].Position, toWindow);
            var b = Vector2.Transform(corners[i + 1].Position, toWindow);
            var c = Vector2.Transform(corners[i + 2].Position, toWindow);
            if (!new Bounds(a, a).Including(b).Including(c).Overlaps(Clip) || IsMaskedOut(a, b, c))
                continue;
            vertices.Add(new(a, corners[i].Uv, corners[i].Color * color));
            vertices.Add(new(b, corners[i + 1].Uv, corners[i + 1].Color * color));
            vertices.Add(new(c, corners[i + 2].Uv, corners[i + 2].Color * color));
        }
        command.VertexCount = vertices.Count - command.FirstVertex;
        if (command.VertexCount > 0)
            commands.Add(command);
    }

    /// <summary>From a space with y up, seen around <paramref name="center"/>, to window pixels.</summary>
    internal static Matrix3x2 ViewOf(Vector2 center, float zoom) =>
        new(zoom, 0, 0, -zoom, Screen.Size.X / 2 - center.X * zoom, Screen.Size.Y / 2 + center.Y * zoom);

    internal void Clear(Camera? camera, in Matrix3x2 cameraView)
    {
        commands.Clear();
        vertices.Clear();
        Lights.Clear();
        HasLitPictures = false;
        (window, worldView) = (new(default, Screen.Size), cameraView);
        Background = camera?.Background ?? Color.Black;
        Ambient = Light.Gather(worldView, window, Lights);
        Mask = SpriteMask.Current?.Area.Transformed(worldView) ?? default;
        Glow =
            camera is { HighDynamicRange: true } && camera.Get<GlowEffect>() is { IsRunning: true, Render: true } glow
                ? glow.Strength
                : 0;
    }

    internal void Begin(in Matrix3x2 newView) => (view, Clip, GroupAlpha) = (newView, window, 1);

    internal void ClipTo(Bounds area) => Clip = Clip.Intersect(area.Transformed(view));

    internal void Style(Renderer renderer)
    {
        var material = renderer.Material;
        var dark = Ambient.R < 1 || Ambient.G < 1 || Ambient.B < 1;
        tint = Color.White.Faded(GroupAlpha);
        additive = renderer.Additive;
        shading = new(
            renderer.FlashAmount > 0 ? renderer.FlashColor.WithAlpha(MathF.Min(renderer.FlashAmount, 1)) : default,
            material?.Grey ?? 0,
            dark && material is { Lit: true } ? material.GetFloat(Material.AmbientShare) : null,
            Mask.IsEmpty && renderer.MaskInteraction == MaskInteraction.VisibleOutside
                ? MaskInteraction.None
                : renderer.MaskInteraction
        );
        HasLitPictures |= shading.Ambient is not null;
        if (Mask.IsEmpty && shading.Mask == MaskInteraction.VisibleInside)
            tint = Color.Clear;
        // PERF: the next wave's whole landscape waits behind the gate's small mask.
        else if (shading.Mask == MaskInteraction.VisibleInside && view == worldView)
            Clip = Clip.Intersect(Mask);
    }

    // PERF: while the gate opens two whole landscapes are shown, and this spares what the new one hides of the old.
    private bool IsMaskedOut(Vector2 a, Vector2 b, Vector2 c) =>
        shading.Mask == MaskInteraction.VisibleOutside && IsInMask(a) && IsInMask(b) && IsInMask(c);

    private bool IsInMask(Vector2 point) => ((point - Mask.Center) / Mask.Extents).LengthSquared() < 1;

    private Color Tinted(Color color) => color * tint;

    private DrawCommand Command(Sprite? sprite, in Matrix3x2 toWindow, float pixelSize) =>
        new()
        {
            Sprite = sprite,
            Detail = MathF.Sqrt(MathF.Abs(toWindow.GetDeterminant())) * pixelSize,
            Additive = additive,
            InWorld = view == worldView,
            Shading = shading,
            Clip = Clip,
        };
}

using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>
/// The glow: bright pictures are drawn again on a small target, blurred there, and added over the scene.
/// PERF: the scene itself never goes through a render texture, and only the columns of the window near a source are blended.
/// </summary>
internal sealed class Bloom
{
    private const int Rows = 72;
    private const int BlurReach = 4;

    /// <summary>As a share of the window's height.</summary>
    private const float LargestSource = 0.15f;

    private const string BlurSource = """
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 color;
        void main() {
            vec2 pace = 1.5 / vec2(textureSize(texture0, 0));
            color = vec4(0.0);
            for (int y = -2; y <= 2; y++)
                for (int x = -2; x <= 2; x++)
                    color.rgb += texture(texture0, fragTexCoord + vec2(x, y) * pace).rgb * float((3 - abs(x)) * (3 - abs(y))) / 81.0;
        }
        """;

    /// <summary>For each upright strip of the window, the part that the blur reaches.</summary>
    private readonly Bounds?[] reached = new Bounds?[32];

    private RenderTexture2D sources;
    private RenderTexture2D blurred;
    private Shader? blur;

    private Vector2 Small => new(sources.Texture.Width, sources.Texture.Height);

    /// <summary>A wide halo is soft already: blurring it would change little and blend much of the window.</summary>
    public static bool Takes(in DrawCommand command) =>
        command is { Additive: true, InWorld: true }
        && (
            command.VertexCount > 0
            || command.Source.Transformed(command.ToWindow).Size.Y < Screen.Size.Y * LargestSource
        );

    public void Begin()
    {
        var columns = (int)(Rows * Screen.Aspect) + 1;
        if (sources.Texture.Width != columns)
            (sources, blurred) = (Replace(sources, columns), Replace(blurred, columns));
        Array.Clear(reached);
        Raylib.BeginTextureMode(sources);
        Raylib.ClearBackground(default);
        Rlgl.Scalef(Small.X / Screen.Size.X, Small.Y / Screen.Size.Y, 1);
    }

    public void Include(Bounds area)
    {
        var (halo, width) = (area.Grown(BlurReach * Screen.Size.Y / Rows), Screen.Size.X / reached.Length);
        for (var i = 0; i < reached.Length && !area.IsEmpty; i++)
        {
            var strip = new Bounds(new(i * width, 0), new((i + 1) * width, Screen.Size.Y));
            if (strip.Intersect(halo) is { IsEmpty: false } part)
                reached[i] = reached[i]?.Including(part) ?? part;
        }
    }

    public void End()
    {
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(blurred);
        Raylib.ClearBackground(default);
        Raylib.BeginShaderMode(blur ??= SpriteShaders.Compile(null, BlurSource));
        // Drawing one target into another turns it over, which undoes the turn that reading the second will make.
        Raylib.DrawTexture(sources.Texture, 0, 0, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    public void Overlay(float strength)
    {
        var shrink = Small / Screen.Size;
        var tint = new Raylib_cs.Color(strength, strength, strength, 0f);
        foreach (var part in reached)
        {
            if (part is not { Min: var corner, Size: var size })
                continue;
            Raylib.DrawTexturePro(
                blurred.Texture,
                new(corner * shrink, size * shrink),
                new(corner, size),
                default,
                0,
                tint
            );
        }
    }

    private static RenderTexture2D Replace(RenderTexture2D old, int columns)
    {
        Raylib.UnloadRenderTexture(old);
        var target = Raylib.LoadRenderTexture(columns, Rows);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }
}

using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>
/// The glow: bright pictures are drawn again on a small target, blurred there, and added over the scene.
/// PERF: the scene itself never goes through a render texture, and only the box around the sources is blended.
/// </summary>
internal sealed class Bloom
{
    private const int Rows = 72;
    private const int BlurReach = 4;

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

    private RenderTexture2D sources;
    private RenderTexture2D blurred;
    private Shader? blur;
    private Bounds? covered;

    private Vector2 Small => new(sources.Texture.Width, sources.Texture.Height);

    public void Begin()
    {
        var columns = (int)(Rows * Screen.Aspect) + 1;
        if (sources.Texture.Width != columns)
            (sources, blurred) = (Replace(sources, columns), Replace(blurred, columns));
        covered = null;
        Raylib.BeginTextureMode(sources);
        Raylib.ClearBackground(default);
        Rlgl.Scalef(Small.X / Screen.Size.X, Small.Y / Screen.Size.Y, 1);
    }

    public void Include(Bounds area) => covered = covered?.Including(area) ?? area;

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
        var area = covered!.Value.Grown(BlurReach / shrink.Y).Intersect(new(default, Screen.Size));
        var source = new Rectangle(area.Min * shrink, area.Size * shrink);
        var tint = new Raylib_cs.Color(strength, strength, strength, 0f);
        Raylib.DrawTexturePro(blurred.Texture, source, new(area.Min, area.Size), default, 0, tint);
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

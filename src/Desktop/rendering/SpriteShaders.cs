using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>The shading of pictures. Each mix of features is its own program, so that none pays for another.</summary>
internal sealed class SpriteShaders
{
    private const int MostLights = 6;

    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        noperspective out vec2 uv;
        noperspective out vec4 tint;
        noperspective out vec2 place;
        void main() {
            uv = vertexTexCoord;
            tint = vertexColor;
            place = vertexPosition.xy;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        noperspective in vec2 uv;
        noperspective in vec4 tint;
        noperspective in vec2 place;
        uniform sampler2D texture0;
        uniform vec4 flash;
        uniform vec4 greyAndMaskSide;
        uniform vec4 ambientAndCount;
        uniform vec4 lightPlaces[MOST_LIGHTS];
        uniform vec4 lightColors[MOST_LIGHTS];
        uniform vec4 mask;
        out vec4 color;
        void main() {
            color = tint;
        #ifdef TEXTURED
            color *= texture(texture0, uv);
        #endif
        #ifdef LIT
            vec3 light = ambientAndCount.rgb;
            for (int i = 0; i < int(ambientAndCount.a); i++) {
                vec2 away = (place - lightPlaces[i].xy) * lightPlaces[i].z;
                float reach = max(0.0, 1.0 - dot(away, away));
                light += lightColors[i].rgb * reach * reach;
            }
            color.rgb *= min(light, 1.1);
        #endif
        #ifdef RECOLOURED
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.55, 0.15))), greyAndMaskSide.x);
            color.rgb = mix(color.rgb, flash.rgb * color.a, flash.a);
        #endif
        #ifdef MASKED
            vec2 off = (place - mask.xy) * mask.zw;
            color *= step(0.0, (1.0 - dot(off, off)) * greyAndMaskSide.y);
        #endif
        }
        """;

    private readonly Dictionary<Features, Variant> variants = [];

    public static Shader Compile(string? vertex, string fragment, string defines = "")
    {
        var head = $"#version 330\n{defines}\n";
        var shader = Raylib.LoadShaderFromMemory(vertex is null ? null : head + vertex, head + fragment);
        return Raylib.IsShaderValid(shader) ? shader : throw new InvalidOperationException("A shader did not compile.");
    }

    public void Use(Ink ink, DrawList frame)
    {
        Rlgl.DrawRenderBatchActive();
        if (ink.Solid)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();

        var shading = ink.Shading;
        var features = new Features(
            !ink.Plain,
            shading.Flash.A > 0 || shading.Grey > 0,
            shading.Ambient is not null,
            shading.Mask != MaskInteraction.None
        );
        if (!variants.TryGetValue(features, out var variant))
            variants[features] = variant = new(features);
        Raylib.BeginShaderMode(variant.Shader);
        if (shading == default)
            return;

        var side = shading.Mask == MaskInteraction.VisibleInside ? 1 : -1;
        variant.Set(variant.Flash, [Pack(shading.Flash)]);
        variant.Set(variant.GreyAndMaskSide, [new(shading.Grey, side, 0, 0)]);
        var inverse = Vector2.One / frame.Mask.Extents;
        variant.Set(variant.Mask, [new(frame.Mask.Center, inverse.X, inverse.Y)]);
        if (shading.Ambient is { } share)
            SetLights(variant, frame, share);
    }

    private static void SetLights(Variant variant, DrawList frame, float ambientShare)
    {
        var count = Math.Min(frame.Lights.Count, MostLights);
        Span<Vector4> places = stackalloc Vector4[MostLights];
        Span<Vector4> colors = stackalloc Vector4[MostLights];
        for (var i = 0; i < count; i++)
            (places[i], colors[i]) = (
                new(frame.Lights[i].Position, 1 / frame.Lights[i].Radius, 0),
                Pack(frame.Lights[i].Color)
            );
        variant.Set(variant.AmbientAndCount, [(Pack(frame.Ambient) * ambientShare) with { W = count }]);
        variant.Set(variant.LightPlaces, places);
        variant.Set(variant.LightColors, colors);
    }

    private static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    private readonly record struct Features(bool Textured, bool Recoloured, bool Lit, bool Masked);

    private sealed class Variant
    {
        public Variant(Features features)
        {
            var defines =
                $"#define MOST_LIGHTS {MostLights}\n"
                + (features.Textured ? "#define TEXTURED\n" : "")
                + (features.Recoloured ? "#define RECOLOURED\n" : "")
                + (features.Lit ? "#define LIT\n" : "")
                + (features.Masked ? "#define MASKED\n" : "");
            Shader = Compile(VertexSource, FragmentSource, defines);
            (Flash, GreyAndMaskSide, Mask) = (Find("flash"), Find("greyAndMaskSide"), Find("mask"));
            (AmbientAndCount, LightPlaces, LightColors) = (
                Find("ambientAndCount"),
                Find("lightPlaces"),
                Find("lightColors")
            );
        }

        public Shader Shader { get; }
        public int Flash { get; }
        public int GreyAndMaskSide { get; }
        public int Mask { get; }
        public int AmbientAndCount { get; }
        public int LightPlaces { get; }
        public int LightColors { get; }

        public unsafe void Set(int uniform, ReadOnlySpan<Vector4> values)
        {
            fixed (Vector4* first = values)
                Raylib.SetShaderValueV(Shader, uniform, first, ShaderUniformDataType.Vec4, values.Length);
        }

        private int Find(string name) => Raylib.GetShaderLocation(Shader, name);
    }
}

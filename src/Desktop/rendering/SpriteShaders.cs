/*
 * Switches the graphics state to match an ink before its vertices are queued. Use flushes what is
 * already batched, sets blending, reduces the ink's shading to a set of Features, and begins the
 * shader Variant for that set, compiling it on first need. It then fills the variant's uniforms
 * from the ink and from the frame's mask and ambient colour. The features become preprocessor
 * defines, which pick the blocks of the one fragment source that run. Compile also serves callers
 * that bring their own shader source.
 */
using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>The shading of pictures. Each mix of features is its own program, so that none pays for another.</summary>
internal sealed class SpriteShaders
{
    // PERF: whatever can be is worked out for each corner, and not for each pixel.
    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 mask;
        noperspective out vec2 uv;
        noperspective out vec4 tint;
        noperspective out vec2 inWindow;
        noperspective out vec2 inMask;
        void main() {
            uv = vertexTexCoord;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            inWindow = gl_Position.xy * vec2(0.5, -0.5) + 0.5;
            inMask = (vertexPosition.xy - mask.xy) * mask.zw;
        }
        """;

    /// <summary>
    /// Colours are premultiplied, which is why the flash is scaled by alpha before it is mixed in.
    /// Light comes before recolouring, so a full flash hides it. The mask is an ellipse scaled to a
    /// unit circle: a point at (0.6, 0) gives 1 - 0.36 = 0.64, which is kept with side 1 and
    /// cleared with side -1.
    /// </summary>
    private const string FragmentSource = """
        noperspective in vec2 uv;
        noperspective in vec4 tint;
        noperspective in vec2 inWindow;
        noperspective in vec2 inMask;
        uniform sampler2D texture0;
        uniform sampler2D lights;
        uniform vec4 flash;
        uniform vec4 greyAndMaskSide;
        uniform vec4 ambient;
        out vec4 color;
        void main() {
            color = tint;
        #ifdef TEXTURED
            color *= texture(texture0, uv);
        #endif
        #ifdef LIT
            color.rgb *= min(ambient.rgb + texture(lights, inWindow).rgb, 1.1);
        #endif
        #ifdef RECOLOURED
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.55, 0.15))), greyAndMaskSide.x);
            color.rgb = mix(color.rgb, flash.rgb * color.a, flash.a);
        #endif
        #ifdef MASKED
            color *= step(0.0, (1.0 - dot(inMask, inMask)) * greyAndMaskSide.y);
        #endif
        }
        """;

    private readonly Dictionary<Features, Variant> variants = [];

    /// <summary>
    /// The version line has to come first in GLSL, so the defines go in after it and ahead of the
    /// source. A null vertex source selects raylib's default vertex shader. Failure throws and does
    /// not return a fallback.
    /// </summary>
    public static Shader Compile(string? vertex, string fragment, string defines = "")
    {
        var head = $"#version 330\n{defines}\n";
        var shader = Raylib.LoadShaderFromMemory(vertex is null ? null : head + vertex, head + fragment);
        return Raylib.IsShaderValid(shader) ? shader : throw new InvalidOperationException("A shader did not compile.");
    }

    public void Use(Ink ink, DrawList frame)
    {
        // Vertices already queued were meant for the previous blending and shader, and must be
        // drawn before either changes.
        Rlgl.DrawRenderBatchActive();
        if (ink.Solid)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();

        var shading = ink.Shading;
        // Grey and flash share one feature, because a zero amount of either leaves the colour as
        // it was. An ambient of zero still counts as lit, since the light map is added to it.
        var features = new Features(
            Textured: !ink.Plain,
            Recoloured: shading.Flash.A > 0 || shading.Grey > 0,
            Lit: shading.Ambient is not null,
            Masked: shading.Mask != MaskInteraction.None
        );
        if (!variants.TryGetValue(features, out var variant))
            variants[features] = variant = new(features);
        Raylib.BeginShaderMode(variant.Shader);
        if (shading == default)
            return;

        // Dividing by the extents puts the mask's edge at length 1: with extents of 4 by 2, a
        // point 2 to the right of the centre lands at (0.5, 0).
        var inverse = Vector2.One / frame.Mask.Extents;
        variant.Set(variant.Flash, Pack(shading.Flash));
        variant.Set(variant.Mask, new(frame.Mask.Center, inverse.X, inverse.Y));
        variant.Set(
            variant.GreyAndMaskSide,
            new(shading.Grey, shading.Mask == MaskInteraction.VisibleInside ? 1 : -1, 0, 0)
        );
        // A missing ambient becomes zero here, which has no effect because the variant then has no
        // lighting block.
        variant.Set(variant.Ambient, Pack(frame.Ambient) * (shading.Ambient ?? 0));
    }

    private static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    private readonly record struct Features(bool Textured, bool Recoloured, bool Lit, bool Masked);

    private sealed class Variant
    {
        public Variant(Features features)
        {
            var defines =
                (features.Textured ? "#define TEXTURED\n" : "")
                + (features.Recoloured ? "#define RECOLOURED\n" : "")
                + (features.Lit ? "#define LIT\n" : "")
                + (features.Masked ? "#define MASKED\n" : "");
            // Find looks names up in Shader, so the program has to exist before any location is
            // asked for.
            Shader = Compile(VertexSource, FragmentSource, defines);
            (Flash, GreyAndMaskSide) = (Find("flash"), Find("greyAndMaskSide"));
            (Mask, Ambient) = (Find("mask"), Find("ambient"));
            // The sampler's slot is stored in the program, so setting it once for each variant is
            // enough.
            Raylib.SetShaderValue(Shader, Find("lights"), LightMap.TextureSlot, ShaderUniformDataType.Int);
        }

        public Shader Shader { get; }
        public int Flash { get; }
        public int GreyAndMaskSide { get; }
        public int Mask { get; }
        public int Ambient { get; }

        public void Set(int uniform, Vector4 value) =>
            Raylib.SetShaderValue(Shader, uniform, value, ShaderUniformDataType.Vec4);

        /// <summary>
        /// Gives -1 for a uniform that the chosen defines leave out, and setting that location does
        /// nothing.
        /// </summary>
        private int Find(string name) => Raylib.GetShaderLocation(Shader, name);
    }
}

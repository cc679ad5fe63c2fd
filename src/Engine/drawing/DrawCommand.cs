namespace Valdrun.Engine;

/// <summary>A corner of a triangle. Its texture position runs from 0 to 1 over the picture, y down, and repeats.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The shading beyond a plain tint; the default value needs none.</summary>
/// <param name="Flash">The flood colour, with its amount as alpha.</param>
/// <param name="Ambient">For a lit picture, its share of the ambient light.</param>
public readonly record struct Shading(Color Flash, float Grey, float? Ambient, MaskInteraction Mask);

/// <summary>
/// One thing to draw, in window pixels from the top left: a run of triangles or, with no vertices, a rectangle of
/// a picture. Without a picture it is plain colour.
/// </summary>
public struct DrawCommand
{
    public Sprite? Sprite;

    /// <summary>The rectangle of the picture, in its own pixels, and what takes those to the window.</summary>
    public Bounds Source;
    public Matrix3x2 ToWindow;
    public Color Color;

    public int FirstVertex;
    public int VertexCount;

    /// <summary>Window pixels to one of the picture's: how finely it should be rasterised.</summary>
    public float Detail;
    public bool Additive;
    public bool InWorld;
    public Shading Shading;
    public Bounds Clip;
}

/// <summary>A point light as the window sees it.</summary>
public readonly record struct DrawnLight(Vector2 Position, float Radius, Color Color);

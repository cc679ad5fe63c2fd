namespace Valdrun.Desktop;

/// <summary>
/// How a command's pixels are worked out. PERF: without a graphics card every step of that counts, so a large command
/// leaves out the texture or the blending that it does not need. For a small one, breaking the batch would cost more.
/// </summary>
/// <param name="Plain">It reads no texture.</param>
/// <param name="Solid">It hides all that is behind it.</param>
internal readonly record struct Ink(Shading Shading, bool Plain, bool Solid)
{
    private const float LargeArea = 40_000;

    public static Ink Of(DrawList frame, in DrawCommand command, Placement placement)
    {
        var opaque = placement.Opaque && !command.Additive && command.Shading.Mask == MaskInteraction.None;
        var plain = command.Sprite is null;
        if (!opaque && !plain)
            return new(command.Shading, false, false);

        var (covered, alpha) = Extent(frame, command);
        var large = covered.Size.X * covered.Size.Y >= LargeArea;
        return new(command.Shading, large && plain, large && opaque && alpha >= 1);
    }

    private static (Bounds Covered, float LeastAlpha) Extent(DrawList frame, in DrawCommand command)
    {
        if (command.VertexCount == 0)
            return (command.Source.Transformed(command.ToWindow), command.Color.A);
        var vertices = frame.Vertices.Slice(command.FirstVertex, command.VertexCount);
        var (covered, alpha) = (new Bounds(vertices[0].Position, vertices[0].Position), 1f);
        foreach (ref readonly var vertex in vertices)
            (covered, alpha) = (covered.Including(vertex.Position), MathF.Min(alpha, vertex.Color.A));
        return (covered, alpha);
    }
}

namespace Valdrun.Engine;

/// <summary>A block of a grid's square cells, from the first column and row to the last, both included.</summary>
internal readonly record struct GridCells(int X0, int Y0, int X1, int Y1)
{
    /// <summary>Boxes beyond this, in world units from the origin, and any that is not a number, fill no cells.</summary>
    private const float Reach = 1_000_000;

    public long Count => ((long)X1 - X0 + 1) * ((long)Y1 - Y0 + 1);

    /// <summary>The cells that a box touches, also one given with its corners swapped.</summary>
    public static GridCells? Under(Bounds box, float cellSize)
    {
        var (low, high) = (Vector2.Min(box.Min, box.Max), Vector2.Max(box.Min, box.Max));
        if (!(low.X >= -Reach && low.Y >= -Reach && high.X <= Reach && high.Y <= Reach))
            return null;
        var (first, last) = (low / cellSize, high / cellSize);
        return new(
            (int)MathF.Floor(first.X),
            (int)MathF.Floor(first.Y),
            (int)MathF.Floor(last.X),
            (int)MathF.Floor(last.Y)
        );
    }

    /// <summary>The keys of the cells, column by column, with no allocation.</summary>
    public Keys GetEnumerator() => new(this);

    private static long Key(int x, int y) => ((long)x << 32) | (uint)y;

    public struct Keys(GridCells block)
    {
        private int x = block.X0;
        private int y = block.Y0 - 1;

        public readonly long Current => Key(x, y);

        public bool MoveNext()
        {
            if (++y <= block.Y1)
                return true;
            (x, y) = (x + 1, block.Y0);
            return x <= block.X1 && y <= block.Y1;
        }
    }
}

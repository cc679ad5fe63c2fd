namespace Valdrun.Engine.Synth;

/// <summary>Reads a contour sample by sample.</summary>
internal struct ContourReader(Contour contour)
{
    // PERF: contours are delegates full of Pow and Sin, so they are only evaluated once a block.
    public const int Block = 16;

    private double value = contour[0];
    private double slope;
    private int index;

    public double Next()
    {
        if (index++ % Block == 0)
            slope = (contour[(index - 1.0 + Block) / Signal.Rate] - value) / Block;
        double current = value;
        value += slope;
        return current;
    }
}

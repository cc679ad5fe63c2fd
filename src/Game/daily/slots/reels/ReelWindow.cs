/// <summary>
/// An endless scroll view, one cell high. It rolls the cells of its content down past its middle, where the content's
/// y of one more than a row's number of cells shows that row.
/// </summary>
public sealed class ReelWindow : Component
{
    /// <summary>Cells a second at which a cell is drawn twice as long, in place of a motion blur.</summary>
    private const float SmearSpeed = 60;

    public required SceneObject Content;

    /// <summary>Cells by which the view is ahead at rest. The lead is lost within the first lap.</summary>
    public int Lead;

    private float lastTravel;

    protected override void OnLateUpdate()
    {
        var (cells, height, travel) = (Content.Children, SceneObject.Rect.Size.Y, Content.Rect.AnchoredPosition.Y);
        var speed = Time.Delta > 0 ? MathF.Max(0, travel - lastTravel) / height / Time.Delta : 0;
        var lap = height * cells.Count;
        var shown = travel + Lead * height * Num.Clamp01(1 - travel / lap);
        for (var i = 0; i < cells.Count; i++)
        {
            var offMiddle = Num.Repeat(height * (i + 1) - shown + lap / 2, lap) - lap / 2;
            cells[i].LocalPosition = new(0, offMiddle - height / 2 - travel);
            cells[i].LocalScale = new(1, 1 + MathF.Min(0.1f, speed / SmearSpeed));
        }
        lastTravel = travel;
    }
}

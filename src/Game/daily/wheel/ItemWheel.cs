/// <summary>The prize shown on one segment of a wheel.</summary>
public sealed class ItemWheel : Component
{
    public required Image icon;
    public required Text quality;

    public void SetData(SpinWheelManager.SpinItem segment) =>
        (icon.Sprite, quality.Value) = (segment.icon, $"{segment.quality}");
}

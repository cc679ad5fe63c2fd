namespace Oru.Valdrun;

/// <summary>One node of the wave bar.</summary>
public sealed class NodeWaveItem : Quillet.UI.BaseItem<WaveElementInfo>
{
    /// <summary>Has one frame for each <see cref="WaveStatus"/>.</summary>
    public required ImageSpritePicker picker;

    public override void setData(WaveElementInfo data)
    {
        base.setData(data);
        picker.setFrameIndex((int)data.status);
    }
}

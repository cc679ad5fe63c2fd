namespace Oru.Valdrun;

public enum WaveStatus
{
    PASSED,
    PLAYING,
    WAITING,
}

/// <summary>What one node of the wave bar shows.</summary>
public sealed class WaveElementInfo
{
    public WaveStatus status;
}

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

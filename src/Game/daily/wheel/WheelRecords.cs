// What a wheel offers, and what it gave.

/// <summary>A wheel's segments. Of a wheel with two rings, the first eight are the inner ring's.</summary>
public sealed class WheelSpinSetting
{
    public List<SpinWheelManager.SpinItem> listItemWheel = [];
}

/// <summary>One prize of a spin.</summary>
public sealed class WheelResult
{
    public string id = "";
    public int quality;
}

/// <summary>The prizes of a spin, the outer ring's first.</summary>
public sealed class ListWheelResult
{
    public List<WheelResult> listWheelResult = [];
}

namespace Ambrel.Tween;

/// <summary>Changes the width that a layout gives an element.</summary>
public sealed class TweenPreferWidth : TweenFloat<LayoutElement>
{
    protected override float Read(LayoutElement element) => element.PreferredWidth;

    protected override void Write(LayoutElement element, float value) => element.PreferredWidth = value;
}

/// <summary>Changes the height that a layout gives an element.</summary>
public sealed class TweenPreferHeight : TweenFloat<LayoutElement>
{
    protected override float Read(LayoutElement element) => element.PreferredHeight;

    protected override void Write(LayoutElement element, float value) => element.PreferredHeight = value;
}

namespace Ambrel.Tween;

/// <summary>Fades a branch of a canvas.</summary>
public sealed class TweenGroupAlpha : TweenFloat<CanvasGroup>
{
    protected override float Read(CanvasGroup group) => group.Alpha;

    protected override void Write(CanvasGroup group, float value) => group.Alpha = Num.Clamp01(value);
}

/// <summary>Fades one picture or text.</summary>
public sealed class TweenRendererAlpha : TweenFloat<Renderer>
{
    protected override float Read(Renderer renderer) => renderer.Alpha;

    protected override void Write(Renderer renderer, float value) => renderer.Alpha = Num.Clamp01(value);
}

/// <summary>Changes the colour of a text.</summary>
public sealed class TweenTextColor : TweenColor<Text>
{
    protected override Color Read(Text text) => text.Color;

    protected override void Write(Text text, Color value) => text.Color = value;
}

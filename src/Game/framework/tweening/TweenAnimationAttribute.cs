namespace Ambrel.Tween;

/// <summary>Gives a clip type its place and name in a tool's menu.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TweenAnimationAttribute(string menu, string name) : Attribute
{
    public string menu { get; } = menu;
    public string name { get; } = name;
}

namespace Quillet.Tween;

/// <summary>A tween kept as a shared asset.</summary>
public sealed class TweenAsset : Asset
{
    public AnimationInfo _animation = new();
}

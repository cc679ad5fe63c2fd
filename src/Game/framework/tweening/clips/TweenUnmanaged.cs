namespace Ambrel.Tween;

/// <summary>A clip of a numeric property, blended without clamping so that easings may overshoot.</summary>
public abstract class TweenUnmanaged<T> : TweenFromTo<T>
    where T : unmanaged
{
    public abstract T current { get; set; }

    public override void onEnterAnimation()
    {
        cacheFrom = current;
        if (runtimeFrom)
            from = cacheFrom;
    }
}

namespace Ambrel.Tween;

/// <summary>A clip: it maps a window of its player's time onto one property.</summary>
public abstract class TweenAnimation
{
    public bool enabled = true;
    public float _minNormalizedTime;
    public float _maxNormalizedTime = 1;
    public bool _holdBeforeStart = true;
    public bool _holdAfterEnd = true;
    public CustomizableInterpolator _interpolator;

    /// <summary>The time of the previous sample; 0 after a reset.</summary>
    public float cacheSample;

    public void Sample(float t)
    {
        var (min, max) = (_minNormalizedTime, _maxNormalizedTime);
        if (t >= min && (cacheSample < min || cacheSample == 0))
            onEnterAnimation();
        cacheSample = t;
        if ((t < min && !_holdBeforeStart) || (t > max && !_holdAfterEnd))
            return;
        Interpolate(_interpolator[t >= max ? 1 : Num.InverseLerp(min, max, t)]);
    }

    public virtual void onEnterAnimation() { }

    public virtual void setTarget(SceneObject root) { }

    public virtual void Reset() => cacheSample = 0;

    /// <summary>Applies an eased time, which may lie outside 0 to 1.</summary>
    protected abstract void Interpolate(float t);
}

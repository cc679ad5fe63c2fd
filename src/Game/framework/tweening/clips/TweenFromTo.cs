namespace Ambrel.Tween;

/// <summary>A clip between two values.</summary>
public abstract class TweenFromTo<T> : TweenAnimation
{
    /// <summary>Starts from wherever the property stands when the window is entered.</summary>
    public bool runtimeFrom;

    public T from = default!;
    public T to = default!;

    /// <summary>The property's value when the window was last entered.</summary>
    public T cacheFrom = default!;
}

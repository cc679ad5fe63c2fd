/*
 * Ties a clip's blended value to one property of a target object. Subclasses supply Read and
 * Write, while the float, vector and colour variants blend between from and to and assign the
 * result to current. Both accessors of current go through LiveTarget, so a missing target yields
 * WithoutTarget on a read and drops a write.
 */
namespace Ambrel.Tween;

/// <summary>A clip of one property of a target. Without its target it writes nothing.</summary>
public abstract class TweenOnTarget<TValue, TTarget> : TweenUnmanaged<TValue>
    where TValue : unmanaged
    where TTarget : class
{
    public TTarget? target;

    public override TValue current
    {
        get => LiveTarget is { } live ? Read(live) : WithoutTarget;
        set
        {
            if (LiveTarget is { } live)
                Write(live, value);
        }
    }

    protected virtual TValue WithoutTarget => default;

    /// <summary>
    /// An engine object that is no longer alive counts as null here, although the field still
    /// refers to it.
    /// </summary>
    protected TTarget? LiveTarget => target is EngineObject owned && !owned.IsAlive() ? null : target;

    /// <summary>
    /// Tries the root itself, then a lookup on it, and keeps the earlier target when both give
    /// null.
    /// </summary>
    public override void setTarget(SceneObject root) => target = root as TTarget ?? root.Get<TTarget>() ?? target;

    protected abstract TValue Read(TTarget target);

    protected abstract void Write(TTarget target, TValue value);
}

/// <summary>A number on a target.</summary>
public abstract class TweenFloat<T> : TweenOnTarget<float, T>
    where T : class
{
    protected override void Interpolate(float t) => current = float.Lerp(from, to, t);
}

/// <summary>A vector on a target.</summary>
public abstract class TweenVector<T> : TweenOnTarget<Vector2, T>
    where T : class
{
    protected override void Interpolate(float t) => current = Vector2.Lerp(from, to, t);
}

/// <summary>A colour on a target.</summary>
public abstract class TweenColor<T> : TweenOnTarget<Color, T>
    where T : class
{
    protected override Color WithoutTarget => Color.White;

    protected override void Interpolate(float t) => current = Color.Lerp(from, to, t);
}

/*
 * Edits the clip list that the player shares with its timeline, so a change here alters what is
 * sampled. The generic methods find a clip by type and the others by index or reference.
 */
namespace Ambrel.Tween;

public sealed partial class TweenPlayer
{
    /// <summary>Sampled in this order.</summary>
    public List<TweenAnimation> _animations => timeline._animations;

    public int animationCount => _animations.Count;

    public TweenAnimation AddAnimation(Type type)
    {
        // The type needs a public parameterless constructor and must derive from TweenAnimation,
        // or this throws.
        _animations.Add((TweenAnimation)Activator.CreateInstance(type)!);
        return _animations[^1];
    }

    public T AddAnimation<T>()
        where T : TweenAnimation, new() => (T)AddAnimation(typeof(T));

    public TweenAnimation GetAnimation(int index) => _animations[index];

    public T? GetAnimation<T>()
        where T : TweenAnimation => (T?)_animations.Find(static clip => clip is T);

    public void RemoveAnimation(int index) => _animations.RemoveAt(index);

    public bool RemoveAnimation(TweenAnimation clip) => _animations.Remove(clip);

    /// <summary>
    /// Removes just the first match, and returns false if there is none.
    /// </summary>
    public bool RemoveAnimation<T>()
        where T : TweenAnimation => GetAnimation<T>() is { } clip && RemoveAnimation(clip);
}

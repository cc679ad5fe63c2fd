namespace Valdrun.Kit;

/// <summary>
/// Plays the <see cref="FeedbackItem"/>s on its own object together, in the order they were added. It also plays on
/// an inactive object, so that a shell may burst and leave in one frame.
/// </summary>
public sealed class FeedbackPlayer : Component
{
    public bool PlayOnEnable;

    private List<FeedbackItem>? items;

    private List<FeedbackItem> Items => items ?? Gather(SceneObject);

    /// <summary>Adds a child that holds a player of these items.</summary>
    public static FeedbackPlayer Under(SceneObject parent, string name, params FeedbackItem[] items)
    {
        var holder = parent.Child(name);
        foreach (var item in items)
            holder.Add(item);
        return holder.Add(new FeedbackPlayer());
    }

    /// <summary>Tells the items their owner. Without this call it is the player's own object.</summary>
    public void Initialize(SceneObject owner) => Gather(owner);

    public void Play() => Play(Position);

    public void Play(Vector2 position, float attenuation = 1)
    {
        if (!this.IsAlive())
            return;
        foreach (var item in Items)
            item.Play(position, attenuation);
    }

    public void Stop()
    {
        foreach (var item in Items)
            item.Stop(Position);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    private List<FeedbackItem> Gather(SceneObject owner)
    {
        items = SceneObject.GetAll<FeedbackItem>();
        foreach (var item in items)
            item.Initialize(owner);
        return items;
    }
}

/*
 * Ties a subscription to the enabled state of a component. OnEnable joins the event that the
 * subclass names in GameEvent, OnDisable leaves it, and the subclass's Join and Leave pick the
 * matching subscriber list. The last event joined is remembered, so a later enable can leave it
 * first.
 */
using System.Collections;

namespace Plexa;

/// <summary>A component that is subscribed to one event asset while it is enabled.</summary>
public abstract class DebuggableGameEventListener : PlexaBaseComponent, IStackTraceObject
{
    public bool _showDebugFields;
    public bool _enableGizmoDebugging = true;
    public Color _debugColor = new(0, 1, 1);

    private readonly IReadOnlyList<StackTraceEntry> _stackTraces = [];
    private GameEventBase? _previouslyRegisteredEvent;

    public IReadOnlyList<StackTraceEntry> StackTraces => _stackTraces;

    public abstract GameEventBase? GameEvent { get; }

    public abstract IEnumerable Response { get; }

    public void AddStackTrace() { }

    public void AddStackTrace(object? value) { }

    protected abstract void Join(GameEventBase gameEvent);

    protected abstract void Leave(GameEventBase gameEvent);

    protected void CreateDebugEntry(IEnumerable response) { }

    protected override void OnEnable()
    {
        // A listener without an event is allowed and subscribes to nothing.
        if (GameEvent.IsAlive())
            Register(GameEvent);
    }

    protected override void OnDisable()
    {
        if (GameEvent.IsAlive())
            Leave(GameEvent);
    }

    private void Register(GameEventBase gameEvent)
    {
        // Covers a GameEvent replaced between two enables, and an enable without a disable before
        // it, which would otherwise join twice.
        if (_previouslyRegisteredEvent.IsAlive())
            Leave(_previouslyRegisteredEvent);
        Join(gameEvent);
        _previouslyRegisteredEvent = gameEvent;
    }
}

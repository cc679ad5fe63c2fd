/*
 * Connects an event asset to callbacks without a value: the base class joins and leaves the event
 * with the component's enabled state, and a raise invokes _response. Where TEvent admits a typed
 * event, the listener hears its raises too but does not get the value.
 */
using System.Collections;

namespace Plexa;

/// <summary>Answers every raise of an event or variable with authored callbacks.</summary>
public abstract class BaseGameEventListener<TEvent, TResponse> : DebuggableGameEventListener, IGameEventListener
    where TEvent : GameEventBase
    where TResponse : Callbacks, new()
{
    public TEvent? _event;
    public TResponse _response = [];

    public override GameEventBase? GameEvent => _event;

    public override IEnumerable Response => _response;

    public void OnEventRaised()
    {
        RaiseResponse();
        // Both debugging calls have empty bodies, so the response is the only effect.
        CreateDebugEntry(_response);
        AddStackTrace();
    }

    protected override void Join(GameEventBase gameEvent) => gameEvent.AddListener(this);

    protected override void Leave(GameEventBase gameEvent) => gameEvent.RemoveListener(this);

    private void RaiseResponse() => _response.Invoke();
}

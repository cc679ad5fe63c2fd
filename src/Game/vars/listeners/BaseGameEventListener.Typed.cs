/*
 * Connects a typed event asset to a callback list: the base class calls Join and Leave as the
 * component is enabled and disabled, the event calls OnEventRaised with its value, and the value
 * goes on to _response.
 */
using System.Collections;

namespace Plexa;

/// <summary>Hands the values of a typed event to authored callbacks.</summary>
public abstract class BaseGameEventListener<TType, TEvent, TResponse>
    : DebuggableGameEventListener,
        IGameEventListener<TType>
    where TEvent : GameEventBase<TType>
    where TResponse : Callbacks<TType>, new()
{
    public TEvent? _event;
    public TResponse _response = [];
    public TType? _debugValue;

    public override GameEventBase? GameEvent => _event;

    public override IEnumerable Response => _response;

    public void OnEventRaised(TType value) => RaiseResponse(value);

    /// <summary>
    /// The cast holds because the base class passes only events it got from GameEvent, which
    /// returns _event.
    /// </summary>
    protected override void Join(GameEventBase gameEvent) => ((TEvent)gameEvent).AddListener(this);

    protected override void Leave(GameEventBase gameEvent) => ((TEvent)gameEvent).RemoveListener(this);

    private void RaiseResponse(TType value) => _response.Invoke(value);
}

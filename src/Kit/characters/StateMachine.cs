namespace Valdrun.Kit;

/// <summary>A state of a component that announces each real change on the bus.</summary>
public sealed class StateMachine<T>(Component owner, T initial)
    where T : struct, Enum
{
    public T CurrentState { get; private set; } = initial;

    public void ChangeState(T state)
    {
        var previous = CurrentState;
        if (EqualityComparer<T>.Default.Equals(previous, state))
            return;
        CurrentState = state;
        GlobalEventBus.TriggerEvent(new StateChangeEvent<T>(owner.SceneObject, state, previous));
    }
}

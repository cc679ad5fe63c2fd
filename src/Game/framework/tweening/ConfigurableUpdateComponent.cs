/*
 * Lets a subclass put its work in OnScheduledUpdate and have it run at the moment _updateMode
 * names. The first three modes are filtered from the engine's own update hooks, which are sealed
 * here. The last two have no such hook, so OnEnable starts a routine for them and OnDisable stops
 * it. An override of either method must call the base.
 */
namespace Ambrel;

/// <summary>The moment of the frame at which a component does its work.</summary>
public enum UpdateMode
{
    Update,
    LateUpdate,
    FixedUpdate,
    AfterFixedUpdate,
    EndOfFrame,
}

/// <summary>A component that updates, while it is enabled, at an authored moment of the frame.</summary>
public abstract class ConfigurableUpdateComponent : Component
{
    private Routine? waiting;

    public UpdateMode _updateMode { get; init; }

    protected bool _registered { get; private set; }

    protected abstract void OnScheduledUpdate();

    protected override void OnEnable()
    {
        _registered = true;
        if (_updateMode is UpdateMode.AfterFixedUpdate or UpdateMode.EndOfFrame)
            waiting = StartRoutine(
                UpdateAfter(_updateMode == UpdateMode.EndOfFrame ? Wait.EndOfFrame : Wait.FixedStep)
            );
    }

    protected override void OnDisable()
    {
        _registered = false;
        waiting?.Stop();
    }

    protected sealed override void OnUpdate() => UpdateIf(UpdateMode.Update);

    protected sealed override void OnLateUpdate() => UpdateIf(UpdateMode.LateUpdate);

    protected sealed override void OnFixedUpdate() => UpdateIf(UpdateMode.FixedUpdate);

    private void UpdateIf(UpdateMode moment)
    {
        if (_updateMode == moment)
            OnScheduledUpdate();
    }

    private IEnumerable<Wait> UpdateAfter(Wait moment)
    {
        // Ends the loop when OnScheduledUpdate itself disables the component; a disable during the
        // wait relies on Stop.
        while (_registered)
        {
            yield return moment;
            OnScheduledUpdate();
        }
    }
}

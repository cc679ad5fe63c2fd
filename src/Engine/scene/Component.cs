namespace Valdrun.Engine;

/// <summary>
/// Behaviour on a scene object. Its life: wake, enable, start, then each frame fixed steps, update, routines,
/// late update and end of frame; at last disable and destroy.
/// </summary>
public abstract partial class Component : EngineObject, ISceneNode
{
    private bool enabled = true;
    private bool awake;

    public SceneObject SceneObject { get; internal set; } = null!;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (awake)
                Refresh();
        }
    }

    /// <summary>Enabled and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The world position of this component's object.</summary>
    public Vector2 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    /// <summary>Components of a lower order wake, start and update first. Persistent managers go below 0.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool Started { get; set; }

    /// <summary>The update lists that hold this component.</summary>
    internal Phases Listed { get; set; }

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => SceneObject.GetInParents<T>();

    /// <summary>Removes this component from its object, at once.</summary>
    public void Remove()
    {
        if (Gone)
            return;
        Enabled = false;
        End();
        SceneObject.Detach(this);
    }

    /// <summary>Once, when the object first becomes active, even if this component is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Brings the callbacks in line with the object's and this component's switches.</summary>
    internal void Refresh()
    {
        if (Gone)
            return;
        if (!awake && SceneObject.ActiveInScene)
        {
            awake = true;
            Run(Phases.Wake);
        }
        if (!SceneObject.ActiveInScene)
            StopAllRoutines();

        var running = awake && enabled && SceneObject.ActiveInScene && !Gone;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Scheduler.Current.Enlist(this);
        Run(running ? Phases.Enable : Phases.Disable);
    }

    internal void End()
    {
        if (Gone)
            return;
        StopAllRoutines();
        if (awake)
            Run(Phases.Destroy);
        Gone = true;
    }

    internal void Run(Phases phase)
    {
        try
        {
            switch (phase)
            {
                case Phases.Update:
                    OnUpdate();
                    break;
                case Phases.LateUpdate:
                    OnLateUpdate();
                    break;
                case Phases.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Phases.Wake:
                    OnWake();
                    break;
                case Phases.Enable:
                    OnEnable();
                    break;
                case Phases.Start:
                    OnStart();
                    break;
                case Phases.Disable:
                    OnDisable();
                    break;
                case Phases.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }
}

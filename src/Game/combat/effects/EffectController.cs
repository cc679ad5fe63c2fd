namespace Oru.Valdrun;

/// <summary>Runs a copy of each status effect that is cast, until it completes. A battle has one.</summary>
public sealed class EffectController : Component, EventListener<ExecuteEffectEvent>
{
    private readonly List<IEffect> executingEffects = [];

    public IReadOnlyList<IEffect> Running => executingEffects;

    /// <summary>After the units have moved, so that visuals do not trail them.</summary>
    protected override int ExecutionOrder => 15;

    public void OnBusEvent(ExecuteEffectEvent cast)
    {
        var effect = cast.effect.Clone();
        executingEffects.Add(effect);
        effect.SetTargets(cast.affectedTargets);
        effect.SetOwner(cast.owner);
        effect.OnEnableEffect();
    }

    protected override void OnEnable() => GlobalEventBus.AddListener(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener(this);

    protected override void OnUpdate()
    {
        for (var i = executingEffects.Count - 1; i >= 0; i--)
        {
            executingEffects[i].OnUpdate();
            if (executingEffects[i].IsComplete())
                End(i);
        }
    }

    protected override void OnDestroy()
    {
        for (var i = executingEffects.Count - 1; i >= 0; i--)
            End(i);
    }

    private void End(int index)
    {
        var effect = executingEffects[index];
        effect.OnDisableEffect();
        executingEffects.RemoveAt(index);
        effect.Destroy();
    }
}

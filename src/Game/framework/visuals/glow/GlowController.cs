namespace Oru.Valdrun;

/// <summary>
/// Switches its camera's glow on only while something asks for it. It also puts the effect's first-render notice on
/// the bus, which a level's loading screen waits for.
/// </summary>
public sealed class GlowController : Component, EventListener<FirstRenderGlowEvent>
{
    /// <summary>The open requests for glow.</summary>
    public required IntVariable dirtyGlow;

    private GlowEffect Glow => field ??= SceneObject.GetOrAddComponent<GlowEffect>();
    private Camera Camera => field ??= SceneObject.Require<Camera>();

    public void OnBusEvent(FirstRenderGlowEvent notice)
    {
        if (notice.target != SceneObject)
            return;
        Apply();
        dirtyGlow.AddListener(Apply);
    }

    protected override void OnWake() =>
        Glow.FirstRendered.Add(static target => GlobalEventBus.TriggerEvent(new FirstRenderGlowEvent(target)));

    protected override void OnEnable() => GlobalEventBus.AddListener(this);

    protected override void OnDisable()
    {
        GlobalEventBus.RemoveListener(this);
        dirtyGlow.RemoveListener(Apply);
    }

    private void Apply() => Camera.HighDynamicRange = Glow.Render = dirtyGlow.Value > 0;
}

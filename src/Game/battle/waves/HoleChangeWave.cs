namespace Oru.Valdrun;

/// <summary>The wave gate's threshold: a moment after it appears, the player's tank sets off the change by touching it.</summary>
public sealed class HoleChangeWave : Component, ITriggerEnter, ITriggerStay
{
    public float delayDuration;
    public bool enableTrigger;
    public float currentDelay;
    public IntVariable? currentLevel;
    public FeedbackPlayer? nextWaveFeedBack;

    public void OnTriggerEnter(Collider other)
    {
        if (!enableTrigger || other.SceneObject is not { Layer: Layers.Player, Tag: "Player" })
            return;
        GlobalEventBus.TriggerEvent(new NextWaveEvent());
        nextWaveFeedBack?.Play();
    }

    // A tank that already stands where the gate appears must not have to leave and come back.
    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override void OnEnable()
    {
        currentDelay = delayDuration;
        enableTrigger = delayDuration <= 0;
    }

    protected override void OnUpdate()
    {
        if (currentDelay > 0 && (currentDelay -= Time.Delta) <= 0)
            enableTrigger = true;
    }

    protected override void OnDisable() => enableTrigger = false;
}

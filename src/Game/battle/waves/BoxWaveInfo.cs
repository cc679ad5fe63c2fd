/*
 * Draws the progress of a level's waves from two shared variables, the wave collection and the
 * count of waves left. While firstTimeSetup is true, a change to either redraws fill and nodes at
 * once through UpdateView. After that, UpdateView only toggles the container, and the bar advances
 * when CompleteNextWave arrives: the fill is tweened first, and ShowNodes follows on completion.
 */
namespace Oru.Valdrun;

/// <summary>The wave bar: a node for each wave, and a fill that moves on when a wave change completes.</summary>
public sealed class BoxWaveInfo : BaseBox<NodeWaveItem, WaveElementInfo>, EventListener<CompleteNextWave>
{
    private const float SetupSeconds = 0.1f;
    private const float FillSeconds = 0.4f;

    public required UIElement container;
    public required WaveCollectionVariable waveCollection;
    public required IntVariable waveLeft;
    public required Image progressWave;
    public bool firstTimeSetup = true;

    private int Waves => waveCollection.Value.infos.Length;
    /// <summary>
    /// Turns the countdown into an index from 0: of 4 waves with 3 left, this is 0 and Progress is
    /// 0; with 1 left, it is 2 and Progress is 2/3.
    /// </summary>
    private int Current => Waves - 1 - waveLeft.Value;
    /// <summary>
    /// The guard also keeps a single wave from dividing by zero.
    /// </summary>
    private float Progress => Waves < 2 ? 0 : (float)Current / (Waves - 1);

    public void OnBusEvent(CompleteNextWave complete) =>
        progressWave.TweenFill(Progress, FillSeconds).Eased(Ease.OutExpo).OnComplete(ShowNodes);

    protected override void OnEnable()
    {
        UpdateView();
        waveLeft.AddListener(UpdateView);
        waveCollection.AddListener(UpdateView);
        GlobalEventBus.AddListener<CompleteNextWave>(this);
        // The short delay lets values that are set just after enabling still be drawn without a
        // tween.
        CallAfter(SetupSeconds, LateFrame);
    }

    protected override void OnDisable()
    {
        waveLeft.RemoveListener(UpdateView);
        waveCollection.RemoveListener(UpdateView);
        GlobalEventBus.RemoveListener<CompleteNextWave>(this);
    }

    private void LateFrame() => firstTimeSetup = false;

    private void UpdateView()
    {
        container.ShowBool(Waves >= 2);
        if (firstTimeSetup)
            ShowNodes();
    }

    private void ShowNodes()
    {
        progressWave.FillAmount = Progress;
        DataSource = [.. Enumerable.Range(0, Waves).Select(wave => new WaveElementInfo { status = StatusOf(wave) })];
    }

    private WaveStatus StatusOf(int wave) =>
        wave < Current ? WaveStatus.PASSED
        : wave == Current ? WaveStatus.PLAYING
        : WaveStatus.WAITING;
}

/*
 * Draws a team's health fraction on two images. Damage, deaths and changes of game state lead to
 * Animate, which tweens both towards the current Fill, while enabling and changes to the character
 * collection lead to Snap, which sets them at once. Both paths first stop the tweens in flight, so
 * the latest target wins. Outside PLAY the target is 0, so the bars run up from empty when the
 * fight starts.
 */
namespace Oru.Valdrun;

/// <summary>One team's health, with a second bar that trails behind to show what a hit took.</summary>
public sealed class HPTeamBar
    : Component,
        EventListener<DamageTakenEvent>,
        EventListener<StateChangeEvent<CharacterConditions>>
{
    private const float FillSeconds = 0.5f;
    private const float TrailDelay = 1;

    public required Image fillHPBar;
    public required Image bgFillBar;
    public required string teamID;
    public required CharacterCollection CharacterCollection;
    public required StateLevelGameVariable stateGame;

    /// <summary>Plays whenever the fight starts.</summary>
    public TweenPlayer? player;

    private Tween? cacheTweenFill;
    private Tween? cacheTweenFillBG;

    private float Fill =>
        stateGame.Value == StateLevelGame.PLAY ? TeamHealth.Of(CharacterCollection, teamID).Fraction : 0;

    /// <summary>
    /// The victim's team needn't be checked: Fill is recomputed from the collection, not taken from
    /// the hit.
    /// </summary>
    public void OnBusEvent(DamageTakenEvent hit) => Animate();

    public void OnBusEvent(StateChangeEvent<CharacterConditions> change)
    {
        if (change.NewState == CharacterConditions.Dead)
            Animate();
    }

    protected override void OnEnable()
    {
        Snap();
        stateGame.AddListener(OnChangeState);
        CharacterCollection.onChangeCollection += Snap;
        GlobalEventBus.AddListener<DamageTakenEvent>(this);
        GlobalEventBus.AddListener<StateChangeEvent<CharacterConditions>>(this);
    }

    protected override void OnDisable()
    {
        stateGame.RemoveListener(OnChangeState);
        CharacterCollection.onChangeCollection -= Snap;
        GlobalEventBus.RemoveListener<DamageTakenEvent>(this);
        GlobalEventBus.RemoveListener<StateChangeEvent<CharacterConditions>>(this);
        StopTweens();
    }

    private void OnChangeState()
    {
        if (stateGame.Value == StateLevelGame.PLAY)
            player?.Play();
        Animate();
    }

    private void Snap()
    {
        StopTweens();
        fillHPBar.FillAmount = bgFillBar.FillAmount = Fill;
    }

    private void Animate()
    {
        StopTweens();
        cacheTweenFill = fillHPBar.TweenFill(Fill, FillSeconds).Eased(Ease.OutExpo);
        // The front bar arrives after 0.5 s; this one waits 1 s and arrives at 1.5 s. A new hit
        // before then kills the tween and starts the wait again.
        cacheTweenFillBG = bgFillBar.TweenFill(Fill, FillSeconds).Eased(Ease.OutExpo).Delayed(TrailDelay);
    }

    private void StopTweens()
    {
        cacheTweenFill?.Kill();
        cacheTweenFillBG?.Kill();
    }
}

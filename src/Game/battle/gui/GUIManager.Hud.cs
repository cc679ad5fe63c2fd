/*
 * Keeps the HUD in step with the battle. The cooldown, state, pause and fire handlers run as
 * listeners registered in OnEnable, while the arrow is worked out again in each late update. A
 * change of state opens or closes the controls, and BlockInput may cover the screen for a moment,
 * until its routine lifts the blocker.
 */
namespace Oru.Valdrun;

// The HUD: the mode's layer, the fire bar, the controls, the boss warning and the arrow to an enemy out of view.
public sealed partial class GUIManager
{
    /// <summary>The fire bar is a quarter of a ring.</summary>
    private const float FullFireBar = 0.25f;
    private const float BlockSecondsInPlay = 0.5f;
    private const float BlockSecondsAtEnd = 2;

    private Routine? blocking;

    /// <summary>
    /// Runs when zoomtoFitEvent is raised, and has an effect only on a boss level.
    /// </summary>
    public void CompleteIntro()
    {
        if (!level.isBossLevel)
            return;
        warningLayer.show();
        CallAfter(level.durationShowWarning, warningLayer.close);
    }

    protected override void OnLateUpdate()
    {
        var view = mainCam.Bounds;
        // This takes the first match in the collection's order, not the nearest enemy.
        var enemy = characterCollection.Value.Find(static c =>
            c.IsStanding() && c.SceneObject is { ActiveInScene: true, Layer: not Layers.Player }
        );
        Negativation.Active = enemy is not null && !view.Contains(enemy.Position);
        if (enemy is null || !Negativation.Active)
            return;
        // The arrow stays on the right edge and only its height follows the enemy. In a view from
        // (0, 0) to (20, 10), an enemy at (30, 14) puts it at (20, 10).
        Negativation.Position = view.Clamp(enemy.Position) with { X = view.Max.X };
        if (Negativation.Children is [var arrow, ..])
            arrow.Rotation = (enemy.Position - arrow.Position).Heading();
    }

    private void ShowLayerOfMode()
    {
        layerNomal.Active = level.mode == ModeLevelGame.NORMAL;
        layerZombie.Active = level.mode == ModeLevelGame.ZOMBIE;
        layerAirplane.Active = level.mode == ModeLevelGame.AIR_PLANE_SHOOT;
        layerAirePlaneBonus.Active = level.mode == ModeLevelGame.AIR_PLANE_SHOOT_BONUS;
        GetInChildren<JoystckTwoSide>(includeInactive: true)?.SceneObject.SetActive(level.mode != ModeLevelGame.ZOMBIE);
    }

    private void UpdateBarShoot()
    {
        // At a wait of 0.25 the fill is 0.75 × 0.25 = 0.1875. At 1 or more the bar is empty, and
        // at 0 or less it is full and the fire icon shows.
        var waiting = mainCoolDownFire.Value;
        cooldownFillImage.FillAmount = (1 - Num.Clamp01(waiting)) * FullFireBar;
        bgCooldownFillImage.Color = bgCooldownFillImage.Color.WithAlpha(waiting <= 0 ? 1 : 0.5f);
        iconFire.SceneObject.Active = waiting <= 0;
    }

    private void UpdateFuelView() { }

    private void UpdateBarRestore() { }

    private void onFireButtonEvent() => controller.close();

    private void OnPauseGame() => OruAdsManager.Instance?.DisplayBanner();

    private void OnResumeGame() => OruAdsManager.Instance?.HideBanner();

    private void onChangeState()
    {
        if (State.TakesInput())
            isTutorial.Value = true;
        if (State.TakesInput() || State == StateLevelGame.WIN_GAME)
            BlockInput();
        controller.ShowBool(State.TakesInput());
    }

    private void BlockInput()
    {
        block.Active = true;
        // An earlier routine left running would lift the new blocker too soon.
        blocking?.Stop();
        blocking = StartRoutine(tatBlock());
    }

    /// <summary>
    /// The routine reads the state itself, so callers needn't choose the wait: 0.5 s if the state
    /// takes input, otherwise 2 s.
    /// </summary>
    private IEnumerable<Wait> tatBlock()
    {
        // Real time: a pause that began under the blocker could otherwise never be clicked away.
        yield return Wait.RealSeconds(State.TakesInput() ? BlockSecondsInPlay : BlockSecondsAtEnd);
        block.Active = false;
    }
}

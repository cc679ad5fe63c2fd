/*
 * Gives every battle the guide, adds the pointing overlay until the tutorial ends, and the drill
 * only up to FIRS_SHOT.
 */
namespace Valdrun.Content;

public sealed partial class Hud
{
    private void AddTutorial(SceneObject world, Controls controls)
    {
        BattleGuide.Build(screen, world);
        if (Vars.TutorialStep.Value >= StepTutorial.END)
            return;
        FocusOverlay.Build(screen, guarded: false);
        if (Vars.TutorialStep.Value <= StepTutorial.FIRS_SHOT)
            Drill.Build(controls);
    }
}

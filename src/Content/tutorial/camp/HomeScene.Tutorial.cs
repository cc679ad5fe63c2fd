/*
 * Sets up the camp's guarded tutorial while steps remain, once CatchUp has corrected the saved
 * step.
 */
namespace Valdrun.Content;

public sealed partial class HomeScene
{
    partial void AddTutorial()
    {
        if (Vars.TutorialStep.Value >= StepTutorial.END)
            return;
        Provisions.CatchUp();
        var coach = FocusOverlay.Build(screen, guarded: true);
        coach.OnTurn = Provisions.Stock;
        coach.With(new Lifeline(coach));
    }
}

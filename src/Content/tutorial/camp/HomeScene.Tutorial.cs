namespace Valdrun.Content;

public sealed partial class HomeScene
{
    partial void AddTutorial()
    {
        if (Vars.TutorialStep.Value >= StepTutorial.END)
            return;
        Provisions.CatchUp();
        FocusOverlay.Build(screen, guarded: true).OnTurn = Provisions.Stock;
    }
}

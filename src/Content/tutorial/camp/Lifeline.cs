namespace Valdrun.Content;

/// <summary>
/// Keeps the tutorial from holding a player for good. It turns the carousel back to the tank that the lessons are
/// about, and ends a tutorial whose step can't be done, as when a damaged save has lost the cards for it.
/// </summary>
public sealed class Lifeline(Coach coach) : Component
{
    /// <summary>About four times what the longest step takes.</summary>
    private const int MostPressesInAStep = 24;

    private StepTutorial step;
    private int presses;

    protected override void OnUpdate()
    {
        if (step != Vars.TutorialStep.Value)
            (step, presses) = (Vars.TutorialStep.Value, 0);
        if (coach.Spoken is null)
            return;
        if (Vars.CardIndex.Value != 0)
        {
            Vars.CardIndex.Value = 0;
            Vars.CardRequested.Raise(0);
        }
        var followsHand = Input.PointerPressed && coach.Overlay.cacheRect.Contains(Canvas.FromScreen(Input.Pointer));
        if (followsHand && ++presses > MostPressesInAStep)
            Vars.TutorialStep.Value = StepTutorial.END;
    }
}

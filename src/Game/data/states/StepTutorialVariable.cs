/*
 * Holds the tutorial step and lets a shot move it on from FIRST_PLAY only, so later shots change
 * nothing.
 */
namespace Plexa;

/// <summary>The player's tutorial step.</summary>
public sealed class StepTutorialVariable : BaseVariable<StepTutorial, StepTutorialEvent>
{
    public void NextFromShot()
    {
        if (Value == StepTutorial.FIRST_PLAY)
            Value = StepTutorial.FIRS_SHOT;
    }
}

public sealed class StepTutorialEvent : Callbacks<StepTutorial>;

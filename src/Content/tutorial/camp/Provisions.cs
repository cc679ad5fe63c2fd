using static Oru.Valdrun.StepTutorial;

namespace Valdrun.Content;

/// <summary>Keeps each step of the tutorial possible for a player who quit in the middle of it.</summary>
public static class Provisions
{
    /// <summary>
    /// The win popup moves the step on, but only by its Home button. Winning again would earn the level that the
    /// lesson about capped stats needs the tank not to have.
    /// </summary>
    public static void CatchUp()
    {
        var step = Vars.TutorialStep;
        if (step.Value <= FIRS_SHOT && Vars.LevelUnlocked.Value > 1)
            step.Value = FIRST_LUCKY;
        else if (step.Value == PLAY_LEVEL_2 && Vars.LevelUnlocked.Value > 2)
            step.Value = FIRST_CLAIM_DAYLY;
    }

    /// <summary>A spin that was paid for and left unfinished gave nothing, so it is paid back.</summary>
    public static void Stock()
    {
        if (
            Vars.TutorialStep.Value is FIRST_LUCKY or SECOND_LUCKY
            && Vars.Inventory.GetQuantity(Items.Ticket) == 0
            && CueMark.Reachable(Cue.LuckySpin) is not null
        )
            Vars.Inventory.ChangeQuantity(Items.Ticket, 1);
    }
}

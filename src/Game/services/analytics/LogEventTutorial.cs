/*
 * Follows the tutorial step variable while enabled, and turns a newly reached step into an
 * analytics event sent through OruManager. A flag in the settings marks the step as seen, so
 * reaching it again, even in a later run, logs nothing.
 */
using static Oru.Valdrun.TankConstrant.AnalyticEvent;

/// <summary>Logs each tutorial step the first time this installation reaches it.</summary>
public class LogEventTutorial : Component
{
    public required StepTutorialVariable stepTutorial;

    public void UpdateStepTutorial(StepTutorial step)
    {
        // The enum member's name is the settings key, so renaming a member makes its step count as
        // unseen.
        var key = step.ToString();
        var seen = Storage.Settings.Load(key, 0);
        Storage.Settings.Save(key, 1);
        // Steps without an event are flagged as well, so giving one an event later logs nothing
        // for installations already past it.
        if (seen == 0 && EventOf(step) is { } name)
            OruManager.Instance?.LogEvent(name);
    }

    protected override void OnEnable() => stepTutorial.AddListener(UpdateStepTutorial);

    protected override void OnDisable() => stepTutorial.RemoveListener(UpdateStepTutorial);

    private static string? EventOf(StepTutorial step) =>
        step switch
        {
            StepTutorial.FIRST_PLAY => tutorial_1st_play,
            StepTutorial.FIRS_SHOT => behavior_1st_shot,
            StepTutorial.FIRST_LUCKY => tutorial_1st_lucky,
            StepTutorial.FIRST_UNLOCK_SKILL => tutorial_1st_unlock_skill,
            StepTutorial.PLAY_LEVEL_2 => tutorial_play_level2,
            StepTutorial.FIRST_CLAIM_DAYLY => tutorial_1st_claimdaily,
            StepTutorial.SECOND_LUCKY => tutorial_2nd_lucky,
            StepTutorial.FIRST_UPGRADE_CHARACTER => tutorial_1st_upgradechar,
            StepTutorial.SECOND_UPGRADE_STAT => tutorial_2nd_upgrade_stat,
            StepTutorial.PLAY_LEVEL_3 => tutorial_play_level3,
            _ => null,
        };
}

namespace Oru.Valdrun;

/// <summary>How far the tutorial has come. The numbers are saved.</summary>
public enum StepTutorial
{
    FIRST_PLAY = 0,
    FIRS_SHOT = 1000,
    FIRST_LUCKY = 2000,
    FIRST_UNLOCK_SKILL = 3000,
    PLAY_LEVEL_2 = 4000,
    FIRST_CLAIM_DAYLY = 5000,
    UPGRADE_STAT = 6000,
    SECOND_LUCKY = 7000,
    FIRST_UPGRADE_CHARACTER = 8000,
    SECOND_UPGRADE_STAT = 9000,
    PLAY_LEVEL_3 = 10000,
    END = 10000000,
}

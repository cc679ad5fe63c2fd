/*
 * Takes the play button through its checks and into a battle. PlayGame returns without side
 * effects while dirtyLoading is above zero, for a locked character or for an unknown level, and
 * raises a dialog when stars are short. Only after that does it save the choice, end the tutorial
 * step, log and launch.
 */
using static Oru.Valdrun.TankConstrant;

public sealed partial class HomeManager
{
    private const string FirstPlayKey = "first_next";

    public void PlayGame()
    {
        var level = currentLevelPlaying.Value;
        if (dirtyLoading.Value > 0 || !savedCharacterData.IsUnlocked(choosedCharacter.Value))
            return;
        if (levelData.Find(level) is null)
            return;
        var starTarget = dataBossVariable.Value.StarTargetOf(level);
        if (levelDataSaved.Value.TotalStars() < starTarget)
        {
            showDialogMap.Raise(starTarget);
            return;
        }

        Storage.SaveFile.Save(SaveTag.LastChosenCharacter, indexChoosePanel.Value);
        if (stepTutorial.Value == StepTutorial.PLAY_LEVEL_3)
            stepTutorial.Value = StepTutorial.END;
        LogFirstChoice(level);
        LevelLauncher.Launch(level, choosedCharacter.Value, levelDataSaved.Value, indexChoosePanel.Value);
        if (FirstTime.Claim(FirstPlayKey))
            OruManager.Instance?.LogEvent(AnalyticEvent.behavior_next_level1st);
    }

    private void LogFirstChoice(int level)
    {
        // Only levels 0 and 6 are logged here, and only while their saved play count is 0, so this
        // comes before the launch.
        if (level is 0 or 6 && Storage.SaveFile.Load(SaveTag.count_player_level + level, 0) == 0)
            LogChoice(string.Format(AnalyticEvent.behavior_choose_herox_1st_levelx, indexChoosePanel.Value, level));

        var once = (level, choosedCharacter.Value) switch
        {
            (6, "[Char]Tovrik") => AnalyticEvent.choose_ice_1st_level6,
            (21, "[Char]Brena") => AnalyticEvent.choose_laser_1st_level21,
            _ => null,
        };
        // The event's name doubles as its settings key: 0 means not sent yet, and the 1 saved
        // below keeps it from being sent again.
        if (once is null || Storage.Settings.Load(once, 0) != 0)
            return;
        LogChoice(once);
        Storage.Settings.Save(once, 1);
    }

    private static void LogChoice(string name) => OruAnalyticsManager.Instance?.LogEvent(name);
}

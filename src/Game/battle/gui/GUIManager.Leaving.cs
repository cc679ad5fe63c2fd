/*
 * Leads from a level to the home scene, the map, the next level's preplay panel or straight into
 * another launch. NextLevel and Launch both do nothing when the wanted number has no data, so
 * currentLevelPlaying only moves to a level that exists.
 */
namespace Oru.Valdrun;

// The ways out of a level scene.
public sealed partial class GUIManager
{
    public void OnBack() => OruSceneManager.Instance.LoadScene(SceneNames.Home);

    public void BackLoseGame() => OnBack();

    public void HomeButton() => OnBack();

    public void BackInGame()
    {
        OruManager.Instance?.LogEvent("setting_home_level", "level", level.level);
        OnBack();
    }

    public void GoToMap()
    {
        HomeManager.isShowPanelChoosemap = true;
        HomeButton();
    }

    public void NextLevel()
    {
        if (levelData.Find(currentLevelPlaying.Value + 1) is null)
            return;
        currentLevelPlaying.Value++;
        showPanelPreplay.Raise();
    }

    public void PlayGame() => Launch(BonusMaps.BaseOf(currentLevelPlaying.Value));

    public void Replay() => PlayGame();

    public void BonusMap() => Launch(BonusMaps.Of(currentLevelPlaying.Value));

    private void Launch(int number)
    {
        if (levelData.Find(number) is null)
            return;
        // The number is written before the launch because OnWake looks up its level by it.
        currentLevelPlaying.Value = number;
        LevelLauncher.Launch(number, choosedCharacter.Value, levelDataSaved.Value);
    }
}

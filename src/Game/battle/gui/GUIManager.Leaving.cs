namespace Oru.Valdrun;

// The ways out of a level scene.
public sealed partial class GUIManager
{
    private const int BonusMapFactor = 1000;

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

    public void PlayGame() =>
        Launch(currentLevelPlaying.Value is var chosen && chosen >= BonusMapFactor ? chosen / BonusMapFactor : chosen);

    public void Replay() => PlayGame();

    public void BonusMap() => Launch(currentLevelPlaying.Value * BonusMapFactor);

    private void Launch(int number)
    {
        if (levelData.Find(number) is null)
            return;
        currentLevelPlaying.Value = number;
        LevelLauncher.Launch(number, choosedCharacter.Value, levelDataSaved.Value);
    }
}

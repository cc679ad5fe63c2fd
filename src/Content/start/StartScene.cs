/*
 * Fills the first scene with its managers, then with the loading screen and the save notices. The
 * parts do not call each other here: they are handed the same Vars, so the scene manager and the
 * curtain both react to LoadRequested, ScreenCovered and LoadEnded. The tables are read first
 * because the managers built after them depend on their contents.
 */
using Quillet.Timer;
using Quillet.Tween;

namespace Valdrun.Content;

/// <summary>The first scene: the managers that live for the whole run, each on a root of its own.</summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        // Loading these makes them the instances that the rules reach through their types.
        _ = (Items.Catalogue, Tables.Game, Tables.Upgrades);
        ResourceExtension.Atlases = Art.Folder;

        scene.Root("GameManager").Add(GameManager());
        SoundBank.AddManager(scene.Root("SoundManager"));
        Services.AddManagers(scene.Root("Services"), Vars.TutorialStep);
        Quests.AddControllers(scene);
        scene.Root("Tweens").Add<TweenBehavior>();

        // The keeper is added before the controller, which is then registered with it as the
        // global timer group.
        var time = scene.Root("TimeKeeper");
        time.Add<TimeKeeper>().addTimerGroup(time.Add(new TimeController { nameGroup = TimeKeeper.GlobalGroup }));

        var loading = scene.Screen("SceneManager", SortingLayer.Overlay);
        loading.Add(
            new OruSceneManager
            {
                startLoadEvent = Vars.LoadRequested,
                endLoadEvent = Vars.LoadEnded,
                onFadeInCompleteEvent = Vars.ScreenCovered,
                dirtyLoading = Vars.LoadingHolds,
            }
        );
        loading.Add<BackDispatcher>();
        // The curtain goes on the scene manager's own screen, whereas the notices open a separate
        // one from the scene.
        LoadingCurtain.Build(loading);
        SaveNotices.Build(scene);
    }

    /// <summary>
    /// Live variables are paired with starting values, such as SavedCharacters with
    /// DefaultCharacters. Those defaults are built anew on each call, so changing them here does
    /// not alter the tables.
    /// </summary>
    private static OruGameManager GameManager() =>
        new()
        {
            SoContainer = new()
            {
                stateGame = Vars.LevelState,
                characterCollection = Vars.Characters,
                currentTimeLevel = Vars.LevelClock,
            },
            GameConfig = Tables.Game,
            audioDatabase = SoundBank.Database,
            savedData = Vars.SavedCharacters,
            defaultData = Tables.DefaultCharacters(),
            Inventory = Vars.Inventory,
            defaultInventory = Tables.DefaultInventory(),
            currentLevelUnLock = Vars.LevelUnlocked,
            currentChooseLevel = Vars.LevelChosen,
            stepTutorial = Vars.TutorialStep,
            upgradeInfoSave = Vars.Upgrades,
            levelSaved = Vars.SavedLevels,
            isRemoteConfigInit = Services.RemoteConfigReady,
            currentStates = Vars.OpenPopups,
        };
}

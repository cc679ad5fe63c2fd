/*
 * Assembles the battle HUD and hands back the GUI manager that runs it. Build wraps the screen and
 * the level in a Hud, and Assemble creates the pieces first, many of them hidden, because the
 * manager takes them as fields. Only then come the pause popup and the result popups, which are
 * given the finished manager, and the tutorial. Shared state and events travel through Vars, which
 * the manager and the pause popup both use.
 */
namespace Valdrun.Content;

/// <summary>The battle's screen for every mode, and its wiring to the GUI manager.</summary>
public sealed partial class Hud
{
    private readonly SceneObject screen;
    private readonly Level level;

    private Hud(SceneObject screen, Level level) => (this.screen, this.level) = (screen, level);

    /// <summary>
    /// The HUD has two roots: the screen for panels and controls, and HudInWorld for the enemy
    /// arrow and the damage numbers, which belong at places in the level.
    /// </summary>
    public static GUIManager Build(Scene scene, Level level, CameraController camera, OruInputManager input) =>
        new Hud(scene.Screen("Hud"), level).Assemble(scene.Root("HudInWorld"), camera, input);

    /// <summary>Fills the two hidden layers that are switched on when the win and the lose popup are due.</summary>
    partial void AddResults(SceneObject win, SceneObject lose, GUIManager gui);

    private GUIManager Assemble(SceneObject world, CameraController camera, OruInputManager input)
    {
        AddScreenTint();
        var controls = new Controls(screen, input);
        var (normal, zombie, aircraft, bonus) = (NormalLayer(), ZombieLayer(), AircraftLayer(), BonusLayer());
        var player = AddPlayerCorner();
        var title = AddClock();
        var warning = AddBossWarning();
        var countdown = screen.Label("", 170).Tinted(Palette.Gold).Named("Countdown").At(0, 170).Hidden();
        AddIconFlights();

        // Layer and popup come back separately: the manager gets the layer, while AddResults fills
        // the popup further down.
        var (winLayer, win) = AddWinLayer();
        var loseLayer = Layer("LoseLayer");
        // The revive offer and the lose box are hidden siblings in one layer, so the layer can be
        // up with the offer alone and show the result later.
        var offer = new ReviveOffer(loseLayer);
        var loseBox = loseLayer.Group("Lose").Stretched().Hidden().Add<UIElement>();

        // Parts come from the locals above, state and events from Vars. The block layer is made in
        // place: a clear image at the highest sorting order, so it lies over the win and lose
        // layers, which use order 0, and takes the touches meant for them while it is shown.
        var gui = screen.Add(
            new GUIManager
            {
                mainCam = camera,
                winLayer = winLayer,
                loseLayer = loseLayer,
                loseBox = loseBox,
                btnRevie = offer.Element,
                timeCountDownRevie = offer.Ring,
                priceRevive = offer.Price,
                controller = controls.Element,
                joystickMove = controls.Drive,
                cooldownFillImage = controls.Reload,
                bgCooldownFillImage = controls.FireFace,
                iconFire = controls.ReadyMark,
                warningLayer = warning,
                countDownText = countdown,
                levelText = title,
                levelTextZombie = zombie.Title,
                defaultHomming = player,
                layerNomal = normal,
                layerZombie = zombie.Layer,
                layerAirplane = aircraft,
                layerAirePlaneBonus = bonus,
                block = Layer("Block", order: int.MaxValue).With(new Image { Color = Color.Clear }).SceneObject,
                Negativation = EnemyArrow(world),
                textDamageNormalPool = NumberPool(world, "Damage", Color.White),
                textDamageCritPool = NumberPool(world, "CriticalDamage", Palette.Orange),
                textHealPool = NumberPool(world, "Healing", Palette.Green),
                characterCollection = Vars.Characters,
                choosedCharacter = Vars.ChosenCharacter,
                currentState = Vars.LevelState,
                levelData = Levels.Table,
                levelDataSaved = Vars.SavedLevels,
                currentMainFuel = Vars.CurrentFuel,
                currentCoolDownRestoreFuel = Vars.FuelCooldown,
                mainCoolDownFire = Vars.Cooldown,
                currentTimeBattle = Vars.LevelClock,
                expWin = Vars.ExpWon,
                inventory = Vars.Inventory,
                defaultHommingVaraiable = Vars.DefaultHoming,
                dirtyLoadingScene = Vars.LoadingHolds,
                currentLevelPlaying = Vars.LevelChosen,
                currentLevelUnlock = Vars.LevelUnlocked,
                currentCountInterBattle = Vars.BattlesSinceAd,
                waveLeft = Vars.WavesLeft,
                blockUIResult = Vars.BlockResult,
                waveCollection = Vars.Waves,
                isTutorial = Vars.IsTutorial,
                isShowRewardForThisBattle = Vars.RewardShown,
                _onFireButonEvent = Vars.CloseControls,
                reviveEvent = Vars.Revive,
                startRevive = Vars.StartRevive,
                endRevive = Vars.EndRevive,
                pauseGame = Vars.Pause,
                resumeGame = Vars.Resume,
                showPanelPreplay = Vars.ShowPrePlay,
                zoomtoFitEvent = Vars.ZoomToFit,
                manualStateGame = Vars.ForceEnd,
            }
        );
        AddPause(gui);
        // Both popups are passed while still hidden, so filling them shows nothing yet.
        AddResults(win, loseBox.SceneObject, gui);
        AddTutorial(world, controls);
        return gui;
    }

    /// <summary>A hidden layer over the whole window and above the HUD.</summary>
    private UIElement Layer(string name, int order = 0) =>
        screen
            .Group(name)
            .Stretched()
            .Hidden()
            .With(new Canvas { SortingLayer = SortingLayer.Popup, SortingOrder = order })
            .Add<UIElement>();

    /// <summary>The popup waits a moment inside its layer, so that the last explosion is seen.</summary>
    private (UIElement Layer, SceneObject Popup) AddWinLayer()
    {
        var layer = Layer("WinLayer");
        var popup = layer.Group("Win").Stretched().Hidden();
        // Each show of the layer starts a wait of 1.2 seconds. The popup is hidden on its own
        // account, or it would appear together with the layer.
        layer.onShowEvent += () => layer.CallAfter(1.2f, () => popup.Active = true);
        return (layer, popup);
    }

    private void AddPause(GUIManager gui)
    {
        var pause = new Popup(screen, "PausePanel", 740, 640).Framed("Paused");
        // Closing the popup runs Resume as well, since hiding the panel alone would leave the
        // pause event without its counterpart.
        pause.Closable(Resume);
        pause.SoundSwitches().At(0, 52);
        pause.Button("Home", Tone.Blue, 290, icon: "home").At(Align.Bottom, -165, 122).Does(gui.BackInGame);
        pause.Button("Resume", Tone.Green, 310, icon: "play").At(Align.Bottom, 155, 122).Does(Resume);

        screen.RoundButton("Pause", "pause", size: 84).At(Align.Top, 200, -68).Does(Pause);
        // The back action runs the same Pause as the button, so the check for a win or lose layer
        // covers both.
        screen.Add(new BackAction(Pause, layer: -1));

        void Pause()
        {
            // With the win or lose layer up, neither the panel nor the pause event follows, so
            // pausing cannot cut across a result or a revive offer.
            if (gui.winLayer.SceneObject.Active || gui.loseLayer.SceneObject.Active)
                return;
            pause.Element.show();
            Vars.Pause.Raise();
        }

        void Resume()
        {
            pause.Element.close();
            Vars.Resume.Raise();
        }
    }
}

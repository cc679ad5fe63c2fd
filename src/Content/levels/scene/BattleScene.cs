/*
 * Assembles a level's scene: camera, input, HUD, bonuses, waves, gate, level manager and music.
 * Build goes through these in a fixed order, since later steps take what earlier ones return, such
 * as the camera for the HUD and the gate, and the wave list for the manager. Afterwards the parts
 * are linked through the shared Vars, many of which go to both the manager and the camera
 * controller. Each wave gets a root of its own, and only the first starts active.
 */
namespace Valdrun.Content;

/// <summary>What every level scene is made of, around the landscapes and features of its description.</summary>
public static class BattleScene
{
    /// <summary>Half the height of the view at which the ground's pattern has its drawn size.</summary>
    private const float UsualViewSize = 8;

    public static void Build(Scene scene, Level level)
    {
        // Roots wake in this order: the manager sets the play area and the waves, which the rest read.
        var battle = scene.Root("Battle");
        var camera = AddCamera(scene.Root("CameraRig"), level);
        var input = battle.Add(
            new OruInputManager { inputJoystickDirection = Vars.Aim, currentState = Vars.LevelState }
        );
        input.OnShootPressed.Add(Vars.Fire.Raise);
        Hud.Build(scene, level, camera, input);

        // Before the waves, whose features send its planes.
        Bonuses.AddControllers(scene.Root("Bonuses"), Framing.Of(level, Screen.Aspect));
        // Arguments are evaluated from left to right, so the waves and then the gate exist before
        // the manager is added. SupplyPlanes looks up the BonusItemController while the waves are
        // being built, which is why the bonus controllers must already be in the scene.
        AddManager(battle, level, BuildWaves(scene, level), WaveGate.Build(scene, level, camera));
        AddControllers(battle, level);
    }

    private static void AddControllers(SceneObject battle, Level level)
    {
        battle.Add(
            new MissionLevelController
            {
                currentLevel = Vars.LevelChosen,
                levelSaveds = Vars.SavedLevels,
                levelDataContainer = Levels.Table,
            }
        );
        BattleAudio.AddTo(battle, level);
    }

    /// <summary>
    /// Returns one entry per wave, in the level's order. The level needs at least one wave, because
    /// AddManager takes the starting place from the first.
    /// </summary>
    private static WaveInfo[] BuildWaves(Scene scene, Level level)
    {
        var waves = new WaveInfo[level.Waves.Length];
        for (var i = 0; i < waves.Length; i++)
        {
            var (wave, root) = (level.Waves[i], scene.Root($"Wave{i + 1}"));
            root.Active = i == 0;
            // The land is built before the features, because they receive its collider through the
            // site.
            var site = new Site(level, root, wave.Land, wave.Land.Build(root));
            foreach (var feature in wave)
                feature.Build(site);

            waves[i] = new() { parent = root };
            if (i > 0)
            {
                // A wave's hole lies on the ground of the next one: with three waves, the first
                // two get theirs from the second and the third, and the last gets none.
                waves[i - 1].posHole = wave.Land.At(wave.GateX);
                continue;
            }
            // Reached for the first wave only, so these features are built once. The copy keeps
            // that wave's land and ground, but its root is not among those handed to the manager
            // as waves.
            var lasting = site with { Root = scene.Root("Throughout") };
            foreach (var feature in level.Throughout)
                feature.Build(lasting);
        }
        return waves;
    }

    /// <summary>
    /// Ties the waves, the gate and the shared Vars together in one component. The player starts at
    /// StartX on the first wave's ground, and each wave change plays a sound, shakes the view and
    /// calls PutOutHazards.
    /// </summary>
    private static void AddManager(SceneObject battle, Level level, WaveInfo[] waves, SceneObject gate) =>
        battle.Add(
            new Oru.Valdrun.LevelManager
            {
                boundLevel = new(level.Area),
                currentBound = Vars.LevelBounds,
                collectionCharacter = Vars.Characters,
                pauseGame = Vars.Pause,
                resumeGame = Vars.Resume,
                currentState = Vars.LevelState,
                zoomToFitEvent = Vars.ZoomToFit,
                focusTarget = Vars.FocusTeam,
                followTarget = Vars.FollowTarget,
                SelfID = Vars.SelfId,
                InputHandleTarget = Vars.InputTarget,
                currentLevelChoose = Vars.LevelChosen,
                currentKillAirplane = Vars.PlanesShot,
                currentTime = Vars.LevelClock,
                savedDatas = Vars.SavedCharacters,
                reviveEvent = Vars.Revive,
                killEnemyGround = Vars.GroundEnemyHit,
                shootEnemyFlying = Vars.FlyingEnemyHit,
                manualStateGame = Vars.ForceEnd,
                rewardGame = Vars.BattleRewards,
                startPoCharacter = battle.Child("Start", level.Waves[0].Land.At(level.StartX)),
                DatabaseItem = Items.Catalogue,
                CharacterChoosed = Vars.ChosenCharacter,
                extraWaves = waves,
                hole = gate,
                waveLeft = Vars.WavesLeft,
                currentWaveCollection = Vars.Waves,
                levelContainer = Levels.Table,
                ambientLight = battle.Child("Ambient").Add(new Light { IsAmbient = true }),
                onStartChangeWave = battle.Feedback(
                    "WaveChange",
                    Sounds.Feedback(AudioGroupConstrant.WaveActive),
                    Feedbacks.Shake(0.15f),
                    new CallFeedback(_ => PutOutHazards())
                ),
            }
        );

    /// <summary>Fire and frost lie on the old wave's ground, and would hang in the air over the new one.</summary>
    private static void PutOutHazards()
    {
        // The search goes by component and not by wave root, so it does not matter which root a
        // hazard hangs from.
        foreach (var hazard in Scenes.FindAll<EnvironmentMachine>())
            TankUltis.Despawn(hazard.SceneObject);
    }

    private static CameraController AddCamera(SceneObject rig, Level level)
    {
        // The manager writes the play area again whenever the window changes its shape.
        rig.Add(new Hooks { WhenEnabled = FrameLevel });
        rig.Add(new GameEventListener { _event = Vars.LevelBounds, _response = { FrameLevel } });

        // The controller moves the rig, and the eye goes along as its child, carrying the shake
        // and the glow.
        var eye = rig.Child("Camera");
        // Size is half the height, so the view starts out 16 units high.
        var camera = eye.Add(new Camera { Size = UsualViewSize });
        eye.Add<CameraShake>();
        eye.Add<GlowEffect>();
        eye.Add(new GlowController { dirtyGlow = Vars.GlowRequests });
        return rig.Add(
            new CameraController
            {
                _camera = camera,
                moveCam = rig,
                relativeAnchor = true,
                anchorBoundLeft = 0.15f,
                anchorBoundRight = 0.15f,
                anchorBoundTop = 0.15f,
                anchorBoundBot = 0.3f,
                verticalTargetAnchorFromBot = 0.36f,
                speedTimeFocus = 0.8f,
                sizeFocusTurn = 4.6f,
                focusOffset = new(0, 1.8f),
                MouseZoomSpeed = 6,
                easeFocusMoveTarget = Ease.InOutCubic,
                easeFocusZoomTarget = Ease.InOutCubic,
                characterCollection = Vars.Characters,
                focusTargetEvent = Vars.FocusTeam,
                zoomToFitEventPiorityTarget = Vars.ZoomToFit,
                FollowTarget = Vars.FollowTarget,
                boundLevel = Vars.ViewBounds,
                currentStateGame = Vars.LevelState,
            }
        );

        // Writes ViewBounds, which limits the camera controller, and not LevelBounds, whose event
        // calls this method; writing that one here would raise the event again.
        void FrameLevel() => Vars.ViewBounds.Value = Framing.Of(level, Screen.Aspect);
    }
}

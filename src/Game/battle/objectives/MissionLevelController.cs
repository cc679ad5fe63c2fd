/*
 * Follows the objectives of the current level from enable to destruction. OnEnable starts those
 * not yet saved as reached; OnUpdate polls their Progress, saves a reached one under its index and
 * stops it; OnDestroy stops the rest, so that none stays subscribed after the battle.
 */
namespace Oru.Valdrun;

/// <summary>Runs the objectives that the player has yet to reach in this level, and saves each as it is reached.</summary>
public sealed class MissionLevelController : Component
{
    public required IntVariable currentLevel;
    public required LevelDataSavedContainerVariable levelSaveds;
    public required LevelDataContainer levelDataContainer;

    /// <summary>By their index among the level's objectives.</summary>
    public readonly OrderedDictionary<int, MissionLevel> listMissionRunning = [];

    /// <summary>
    /// Fixed at enable, so that progress goes to the level played even if currentLevel changes
    /// meanwhile.
    /// </summary>
    private int levelPlayed;

    protected override void OnEnable()
    {
        levelPlayed = currentLevel.Value;
        if (levelDataContainer.Find(levelPlayed) is not { } level)
            return;
        var saved = levelSaveds.Value.Find(levelPlayed);
        for (var index = 0; index < level.missions.Length; index++)
        {
            var mission = level.missions[index];
            // TryAdd refuses an objective that is already running, so a second enable neither
            // resets it nor subscribes it again. Without a saved record each one runs.
            if (saved?.missions.ElementAtOrDefault(index) >= 1 || !listMissionRunning.TryAdd(index, mission))
                continue;
            mission.InitLevelData(level);
            mission.OnEnable();
        }
    }

    protected override void OnUpdate()
    {
        // Backwards, because RemoveAt shifts the later entries.
        for (var i = listMissionRunning.Count - 1; i >= 0; i--)
        {
            var (index, mission) = listMissionRunning.GetAt(i);
            if (mission.Progress < 1)
                continue;
            levelSaveds.Value.FindOrAdd(levelPlayed).missions[index] = mission.Progress;
            levelSaveds.Raise();
            mission.OnDisable();
            listMissionRunning.RemoveAt(i);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var mission in listMissionRunning.Values)
            mission.OnDisable();
        listMissionRunning.Clear();
    }
}

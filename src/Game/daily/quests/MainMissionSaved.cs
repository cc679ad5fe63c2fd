using System.Text.Json.Serialization;

/// <summary>The saved state of one quest.</summary>
public sealed class MainMissionSaved
{
    public string id = "";

    /// <summary>The counter over the target. It may pass 1.</summary>
    public float progress;
    public bool isRecived;

    /// <summary>A change saves both quest lists.</summary>
    [JsonIgnore]
    public float Progress
    {
        get => progress;
        set
        {
            if (progress.Equals(value))
                return;
            progress = value;
            MainMissionController.instance?.SaveMissionData();
            MainAchievementController.instance?.SaveAchievementData();
        }
    }
}

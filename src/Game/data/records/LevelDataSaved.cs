namespace Oru.Valdrun;

/// <summary>The player's progress in one level.</summary>
public sealed class LevelDataSaved
{
    public int level = 1;

    /// <summary>The progress of each star objective; 1 or more is reached.</summary>
    public float[] missions = new float[3];

    public int winCount;
    public int playCount;
}

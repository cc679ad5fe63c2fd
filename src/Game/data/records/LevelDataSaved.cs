namespace Oru.Valdrun;

/// <summary>The player's progress in one level.</summary>
public sealed class LevelDataSaved
{
    public const int Objectives = 3;

    public int level = 1;

    /// <summary>The progress of each star objective; 1 or more is reached.</summary>
    public float[] missions = new float[Objectives];

    public int winCount;
    public int playCount;
}

namespace Oru.Valdrun;

/// <summary>One of a level's three star objectives. It watches the battle between its enable and its disable.</summary>
public abstract class MissionLevel
{
    public ItemWithQuantity[] rewards = [];

    protected LevelData? cacheLevelData;

    /// <summary>Reached at 1 or more.</summary>
    public abstract float Progress { get; set; }

    public abstract string DescriptionMission();

    /// <summary>Starts afresh: the objective belongs to the level's configuration and so outlives a battle.</summary>
    public virtual void OnEnable() => Progress = 0;

    public virtual void OnDisable() { }

    public virtual void Update() { }

    public virtual void InitLevelData(LevelData level) => cacheLevelData = level;
}

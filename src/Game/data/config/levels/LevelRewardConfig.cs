namespace Oru.Valdrun;

/// <summary>One reward of a level.</summary>
public sealed record LevelRewardConfig(BaseItem item, int quantity);

namespace Oru.Valdrun;

/// <summary>One row of the card list: a stat or the skill.</summary>
public sealed record CardUpgradeInfo(IUpgradeableItem item);

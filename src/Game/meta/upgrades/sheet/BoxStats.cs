namespace Oru.Valdrun;

/// <summary>The stat bars of the character's sheet.</summary>
public sealed class BoxStats : BaseBox<StatItemUI, StatUIInfo>;

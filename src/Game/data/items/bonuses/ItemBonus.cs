namespace Oru.Valdrun;

/// <summary>A bonus picked up in battle. Its id names the machine that it starts.</summary>
public sealed class ItemBonus : BaseItem;

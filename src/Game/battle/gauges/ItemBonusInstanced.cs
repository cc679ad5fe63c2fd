namespace Oru.Valdrun;

/// <summary>A running bonus and the character that owns its machine.</summary>
public sealed class ItemBonusInstanced
{
    public required ItemBonus item;
    public required Character? target;

    public bool Is(string id, Character? owner) => item.ID == id && target == owner;
}

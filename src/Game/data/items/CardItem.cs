namespace Oru.Valdrun;

/// <summary>A card, spent on a skill, a stat, an evolution or experience.</summary>
public sealed class CardItem : BaseItem
{
    public CardType cardType;
    public WeaponItem? skill;
    public StatItem? stat;

    /// <summary>What one experience card grants at a character level.</summary>
    public IntUnitDefineLevel exp = new();

    /// <summary>Set on a character's own cards.</summary>
    public CharacterItem? characterItem;
}

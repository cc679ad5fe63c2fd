namespace Oru.Valdrun;

/// <summary>The broad kind of a catalogue item.</summary>
public enum CategoryItem
{
    CHARACTER,
    CRAFT,
    ITEM_SP,
    WEAPON,
}

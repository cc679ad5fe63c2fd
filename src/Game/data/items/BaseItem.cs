namespace Oru.Valdrun;

/// <summary>An item of the catalogue. Currencies are plain ones.</summary>
public class BaseItem : BaseAbstractItem
{
    public CategoryItem category;
}

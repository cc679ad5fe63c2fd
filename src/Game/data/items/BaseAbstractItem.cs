/*
 * Describes an item as an id plus lists of rows, each row tied to a state name. The plain
 * properties read the first row of a list, while the Get methods search by state.
 */
namespace Oru.Valdrun;

/// <summary>An item's id, with its names, descriptions, icons and models by state.</summary>
public abstract class BaseAbstractItem : Asset
{
    public const string DefaultState = "Default";

    public string ID = "";
    public DictionaryString[] Names = [new(DefaultState)];
    public DictionaryString[] Descriptions = [new(DefaultState)];
    public DictionarySprite[] Icons = [new(DefaultState)];
    public DictionarySceneObject[] Models = [new(DefaultState)];

    /// <summary>The name that the player sees.</summary>
    public new string Name => Names is [var first, ..] ? first.value : "null";

    /// <summary>
    /// WeaponItem overrides this to print levelled values into the text.
    /// </summary>
    public virtual string Description => Descriptions is [var first, ..] ? first.value : "";

    public Sprite? Icon => Icons is [var first, ..] ? first.value : null;

    public Template? Model => Models is [var first, ..] ? first.value : null;

    public Sprite? previewIcon
    {
        get => Icon;
        // Writes to the Default row, or nowhere if there is none, while the getter reads the first
        // row.
        set => GetIconState(DefaultState)?.value = value;
    }

    /// <summary>
    /// Null only if neither state has a row.
    /// </summary>
    public DictionarySprite? GetIconState(string state, string fallback = DefaultState) =>
        Icons.Find(row => row.state == state) ?? Icons.Find(row => row.state == fallback);

    public DictionaryString? GetNameState(string state) => Names.Find(row => row.state == state);

    public DictionarySceneObject? GetModelState(string state) => Models.Find(row => row.state == state);
}

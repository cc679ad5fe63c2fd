namespace Quillet.UI;

/// <summary>A cell of a list view, whatever it shows.</summary>
public interface IListCell
{
    /// <summary>The position of the cell's datum in the list.</summary>
    int Index { get; }
}

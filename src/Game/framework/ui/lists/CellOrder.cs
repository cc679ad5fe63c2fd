namespace Quillet.UI;

/// <summary>Sorts the cells below it by their index, so that a row, column or grid shows them in the data's order.</summary>
public sealed class CellOrder : Component, ILayoutGroup
{
    public void Reposition()
    {
        var cells = SceneObject.Children.Where(child => child.Get<IListCell>() is not null);
        foreach (var cell in cells.OrderBy(cell => cell.Require<IListCell>().Index).ToList())
            cell.SiblingIndex = int.MaxValue;
    }
}

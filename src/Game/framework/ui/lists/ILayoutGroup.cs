namespace Quillet.UI;

/// <summary>Puts the cells of a list view in order after a repaint.</summary>
public interface ILayoutGroup
{
    void Reposition();
}

namespace Oru.Valdrun;

/// <summary>Notes how far an element is meant to sort above its canvas.</summary>
public sealed class SortOrderLayerUI : Component
{
    public int deltaOrder;
}

namespace Quillet.UI;

/// <summary>The size of a cell in a grid of so many columns.</summary>
public readonly record struct VariantSizeWithQuantity(int col, float size);

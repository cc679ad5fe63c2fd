/// <summary>The ribbon on an offer.</summary>
public enum Lablel
{
    None,
    MostPopular,
    BestValue,
}

namespace Oru.Valdrun;

/// <summary>How a plane's reward is chosen.</summary>
public enum CardItemType
{
    /// <summary>The item as it is authored.</summary>
    NORMAL = 0,

    /// <summary>The card of the chosen tank's skill.</summary>
    SKILL = 1,

    /// <summary>The chosen tank's own card.</summary>
    EVO_CHAR = 2,
}

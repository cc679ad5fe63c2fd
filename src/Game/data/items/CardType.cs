namespace Oru.Valdrun;

/// <summary>What a card is spent on.</summary>
public enum CardType
{
    SKILL,
    STAT,
    EVO,
    EXP,
    COMMON,
}

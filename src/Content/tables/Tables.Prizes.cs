namespace Valdrun.Content;

// What levels pay besides coins. First wins alone are enough to keep the first tank at Par.
public static partial class Tables
{
    /// <summary>The tutorial hands out its own cards until this level.</summary>
    private const int FirstLevelWithPrizes = 3;

    public static (string Item, int Quantity)[] FirstWinPrizes(int level) =>
        Par.StageOf(level) != level ? [(ItemIds.Gem, 30), (ItemIds.Ticket, 2)]
        : level < FirstLevelWithPrizes ? [StatCards(level, 3)]
        : [StatCards(level, 3 + level / 6), (Items.ExpCard.ID, 1 + level / 10), RarePrize(level)];

    public static (string Item, int Quantity)[] RepeatPrizes(int level) => [StatCards(level, 1)];

    /// <summary>The three stats take turns.</summary>
    private static (string, int) StatCards(int level, int count) =>
        (Items.StatCards[(level - 1) % Items.StatCards.Length].ID, count);

    /// <summary>Each tank's cards are complete on the level that marks it as available, and the first evolution's by level 11.</summary>
    private static (string, int) RarePrize(int level) =>
        level switch
        {
            3 or 4 => (Items.TovrikCard.ID, 3),
            5 => (Items.TovrikCard.ID, 4),
            6 or 16 => (Items.FireCard.ID, 4),
            7 or 11 => (Items.HadrikCard.ID, 5),
            8 or 18 => (Items.FreezeCard.ID, 4),
            9 => (ItemIds.EvoItem, 2),
            10 => (ItemIds.EvoItem, 3),
            12 or 14 or 17 or 20 => (Items.BrenaCard.ID, 5),
            13 => (Items.TovrikCard.ID, 10),
            19 or 22 => (Items.ZolvaCard.ID, 8),
            21 => (Items.LaserCard.ID, 6),
            23 => (Items.ZolvaCard.ID, 9),
            24 or 26 => (Items.PimmCard.ID, 15),
            25 or 28 => (Items.HadrikCard.ID, 10),
            29 => (Items.LightningCard.ID, 6),
            _ => (ItemIds.EvoItem, 6),
        };
}

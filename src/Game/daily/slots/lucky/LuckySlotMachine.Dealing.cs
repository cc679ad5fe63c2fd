// What the reels hold.
public sealed partial class LuckySlotMachine
{
    private const int Rows = 3;
    private const int TutorialCards = 5;
    private const string ExpCard = "[Card]Exp";

    public required DatabaseItem databaseItem;
    public required SlotMachineConfig slotConfig;

    /// <summary>The skill cards of the unlocked characters.</summary>
    private readonly List<CardItem> listCard = [];

    /// <summary>The result of each column is in the row of its own number.</summary>
    private void Deal()
    {
        // The pool is rebuilt on each deal, so a character unlocked since the last one adds its
        // skill cards.
        listCard.Clear();
        listCard.AddRange(
            databaseItem.items.OfType<CardItem>().Where(card => card.skill is { } skill && !IsLocked(skill))
        );
        cacheItemRewards.Clear();
        foreach (var (column, variable) in listItemSlotVariables.Index())
        {
            var reel = variable.Value;
            reel.index = column;
            reel.listItemSlot.Clear();
            // Results lie on the diagonal: column 0 stops on row 0, column 1 on row 1, column 2 on
            // row 2. Only that cell is drawn by weight; the other two are picked evenly and are
            // just for show.
            for (var row = 0; row < Rows; row++)
            {
                var card = Rng.Rules.Pick(listCard);
                reel.listItemSlot.Add(
                    row == column ? DrawResult(card, column) : slotConfig.GetRandomAny(card, normal: true)
                );
            }
            // Added after the column's rows are filled, so DrawResult compares only with the
            // columns before it.
            cacheItemRewards.Add(reel.Result);
        }
    }

    /// <summary>
    /// A skill counts as locked only if a saved character at level 0 has it as main weapon. One
    /// that no saved character has is not locked.
    /// </summary>
    private bool IsLocked(WeaponItem skill) =>
        savedData.Value.Exists(character => character.level == 0 && character.mainWeaponSaved?.weaponID == skill.ID);

    private ItemSlot DrawResult(CardItem card, int column)
    {
        if (column == MiddleColumn && TutorialPrize() is { } prize)
            return new() { item = prize, quantity = TutorialCards };
        ItemSlot drawn;
        // Redraws until the item differs from each earlier result, whatever its quantity. The
        // card's rows must therefore hold a weighted item that is not yet dealt.
        do drawn = slotConfig.GetRandomResult(card, normal: true);
        while (cacheItemRewards.Exists(earlier => earlier.item == drawn.item));
        return drawn;
    }

    /// <summary>
    /// Null outside the two lessons, or when no card matches, which leaves the middle column to the
    /// ordinary draw.
    /// </summary>
    private BaseItem? TutorialPrize()
    {
        var skill = (databaseItem.Find(choosedCharacter.Value) as CharacterItem)?.mainWeapon;
        return stepTutorial.Value switch
        {
            StepTutorial.FIRST_LUCKY => databaseItem.Find<CardItem>(card =>
                card.category == CategoryItem.CRAFT && card.skill is not null && card.skill == skill
            ),
            StepTutorial.SECOND_LUCKY => databaseItem.Find(ExpCard),
            _ => null,
        };
    }
}

/*
 * Lights the next and previous dots by testing the cards on either side of the chosen one.
 * BoxCharacter runs this when the sheet is drawn and when the inventory changes.
 */
namespace Oru.Valdrun;

// The dots that say a character further along the carousel has something waiting.
public sealed partial class BoxCharacter
{
    public required UIElement dotNext;
    public required UIElement dotPrevious;
    public required ListCardCharacterVariable listCharacter;

    /// <summary>The highest level that may be played.</summary>
    public required IntVariable currentLevel;

    private void UpdateViewUpgradeDot()
    {
        var cards = listCharacter.Value.listCardCharacter;
        var chosen = listCharacter.Value.IndexOf(CharacterChosen.Value);
        // The chosen card counts for neither dot: at index 2 of 5, this tests 3 and 4, and the
        // line below tests 0 and 1.
        dotNext.ShowBool(cards.Skip(chosen + 1).Any(IsWaiting));
        dotPrevious.ShowBool(cards.Take(chosen).Any(IsWaiting));
    }

    private bool IsWaiting(CardCharacter card) =>
        database.FindCharacter(card.id) is { } item && CheckUpgradeAble(item, savedCharacterData.Find(card.id), true);

    private bool CheckUpgradeAble(CharacterItem item, CharacterSavedData? record, bool skillOnly)
    {
        if (record is null)
            return false;
        // At level 0 cards do not matter: a winCountUnlock of 4 is met from currentLevel 5.
        if (skillOnly && record.level == 0)
            return currentLevel.Value > GameConfig.FindCharacter(item.ID)!.winCountUnlock;
        return upgradeConfig.HasCardsToRaise(item, record, inventory, database);
    }
}
